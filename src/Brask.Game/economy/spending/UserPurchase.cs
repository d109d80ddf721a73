using Brask.Runtime.UI;
using Tarsin.Economy;

namespace Brask.Runtime;

/// <summary>Pays a price, or tells the player that there is not enough.</summary>
public static class UserPurchase
{
    /// <summary>The warning that names what falls short.</summary>
    public static string NotEnough(string resource) => i18n.Format(i18n.text_game.not_enough_resources, resource);

    /// <summary>A currency's name, in lower case, is the key of what it is called.</summary>
    public static string NotEnough(Currency currency) => NotEnough(i18n.Get(currency.Name.ToLowerInvariant()));

    public static bool Purchase(Currency currency, int price)
    {
        if (currency.TrySpend(price))
            return true;
        Toast.Instance.Notify(NotEnough(currency), Toast.Type.Warning);
        return false;
    }

    public static bool PurchaseCoin(Currency currency, int price) => Purchase(currency, price);

    public static bool PurchaseGem(Currency currency, int price) => Purchase(currency, price);
}
