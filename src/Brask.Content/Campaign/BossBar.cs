/*
 * Builds the node tree of the bar and hands its live parts to a BossHealthBar component. The fills
 * and the name label come out through `Giving(out ...)` while the panels are put together, so the
 * panels have to be built before the component.
 */
using Brask.Runtime;
using static Brask.Content.Pictures;
using static Brask.Content.Texts;

namespace Brask.Content;

/// <summary>A boss's health across the top of the play area, under the day's sign, with its name on it.</summary>
static class BossBar
{
    public static SceneObject Build()
    {
        // Kept in its own variable because the component needs the whole shield panel as well as
        // its fill.
        var shield = Panel("Shield", "UI/bar", 0.5f).Untouchable().Sized(760, 34).Anchored(Align.Bottom, 30, -30)
            .Holding(Panel("Fill", "UI/bar_fill", 0.5f).Tinted(Palette.Sky).Filling(6).Giving(out Image shieldFill));
        var bar = Ui.Node("Boss Bar").Sized(940, 110).Holding(
            shield,
            Panel("Health", "UI/bar").Untouchable().Sized(880, 84).Anchored(Align.Center, 30, 0).Holding(
                Panel("Fill", "UI/bar_fill").Tinted(Palette.Danger).Filling(12).Giving(out Image healthFill),
                Heading("Name", 46).OneLine().Filling(70, 0, 30, 4).Giving(out Label name)),
            Picture("Skull", "UI/Battle/wave_current").Sized(130, 130).Anchored(Align.Left, 0, 0));
        // The component sits on this outer node, while m_bar is the inner one that holds all the
        // graphics.
        return Ui.Node("Boss", new BossHealthBar
        {
            m_bar = bar,
            m_health_fill = healthFill,
            m_shield = shield,
            m_shield_fill = shieldFill,
            m_name = name,
        }).Sized(940, 110).Holding(bar);
    }
}
