using Brask.Runtime.UI;
using Tarsin.Economy;

namespace Brask.Runtime;

/// <summary>Pays a price, or tells the player that there is not enough.</summary>
public static class UserPurchase
{
    public static string NotEnough => i18n.Get(i18n.text_game.not_enough_resources);

    public static bool Purchase(Currency currency, int price)
    {
        if (currency.TrySpend(price))
            return true;
        Toast.Instance.Notify(NotEnough, Toast.Type.Warning);
        return false;
    }

    public static bool PurchaseCoin(Currency currency, int price) => Purchase(currency, price);

    public static bool PurchaseGem(Currency currency, int price) => Purchase(currency, price);
}
