using GameRuntime.Economy;
using Tarsin.Economy;

namespace Brask.Runtime.UI;

/// <summary>What a drawn card says of its reward.</summary>
public static class ResourceHelper
{
    /// <summary>An ally's power or the number of coins; nothing for other rewards.</summary>
    public static string GetCardPower(IResource? resource, PropertyCalculator calculator) => resource switch
    {
        Card card => $"{Icon.POWER.ToText()} {calculator.Power(card.id)}",
        Coin coin => $"{coin.value}",
        _ => "",
    };
}
