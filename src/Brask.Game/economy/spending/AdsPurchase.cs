namespace Tarsin.Core;

/// <summary>Passes on that an ad has paid for something.</summary>
public sealed class AdsPurchase : Component
{
    public Action? on_purchase_succeed;

    public void OnPurchaseSucceed() => on_purchase_succeed?.Invoke();
}
