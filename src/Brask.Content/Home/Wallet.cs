/*
 * Looks up the shared currency and cooldown assets by address on each read, so no reference is
 * held here between uses.
 */
using Tarsin.Economy;

namespace Brask.Content;

/// <summary>The player's currencies, for templates to refer to.</summary>
public static class Wallet
{
    public static Currency Coins => Assets.Load<Currency>("Currencies/Coin");
    public static Currency Gems => Assets.Load<Currency>("Currencies/Gem");
    public static Currency Energy => Assets.Load<Currency>("Currencies/Energy");
    public static Cooldown EnergyRefill => Assets.Load<Cooldown>("Energy Refill");
}
