using Tarsin.Economy;

namespace Brask.Tools;

/// <summary>What must be true of Home once it has been left alone, whatever went before.</summary>
static class HomeAtRest
{
    const float SettlingSeconds = 8;

    public static IEnumerable<string> Problems(Session game)
    {
        game.Run(SettlingSeconds);

        // A tap or an ad that was still on its way may have led elsewhere.
        if (!WayHome.IsThere)
            yield break;
        if (Clock.DeltaTime != Clock.UnscaledDeltaTime)
            yield return "Game time does not run at its speed";
        if (Settings.GetString(OwedRewards.StoredKey) != "")
            yield return "A paid draw was never made";
        foreach (var counter in Looking.Active<CurrencyVisualizer>())
            if (counter.m_text_mesh.Text != counter.m_currency_converter.Convert(counter.m_currency.value))
                yield return $"The counter of {counter.m_currency.Name} shows {counter.m_text_mesh.Text}, not the balance";
    }
}
