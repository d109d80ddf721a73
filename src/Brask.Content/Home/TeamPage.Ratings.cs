/*
 * Builds the four rating counters of the team's page and the pool of toasts that tell of a change
 * in power. Both methods return a node for the page and leave the components they made in the
 * fields of the UIP_TeamManager, which must therefore be the one that the page itself carries.
 */
using Brask.Runtime;
using Brask.Runtime.UI;
using static Brask.Content.Pictures;
using static Brask.Content.Texts;

namespace Brask.Content;

// What the ship adds up to.
public static partial class TeamPage
{
    const float CountTime = 0.6f;

    /// <summary>
    /// The counters are created before the nodes, because the tree attaches them and writes their
    /// labels and rects through out arguments. With a counter still null, those writes would throw.
    /// </summary>
    static SceneObject Ratings(UIP_TeamManager team)
    {
        (team.m_power, team.m_dps) = (new() { max_duration = CountTime }, new() { max_duration = CountTime });
        (team.m_health, team.m_shield) = (new() { m_max_duration = CountTime }, new() { m_max_duration = CountTime });
        return Ui.Node("Ratings").Filling().Holding(
            Picture("Power", "UI/Team/power_plate").Anchored(Align.Top, 0, -206).With(team.m_power)
                .Giving(out team.m_power.punch_rect).Holding(
                Picture("Icon", Icon.POWER, 84).Anchored(Align.Left, 112, 4),
                Heading("Value", 56).OneLine().Filling(156, 0, 70, 8).Giving(out team.m_power.text)),
            Pill(team.m_dps, Icon.DAMAGE_PER_SECOND, -330, out team.m_dps.text),
            Pill(team.m_health, Icon.PROPERTY_HEALTH, 10, out team.m_health.m_text),
            Pill(team.m_shield, Icon.PROPERTY_SHIELD, 350, out team.m_shield.m_text));
    }

    /// <summary>
    /// The label goes back through an out argument because the counters name its field differently:
    /// text for m_dps, m_text for m_health and m_shield. The punch_rect is common to them, so it is
    /// set here.
    /// </summary>
    static SceneObject Pill(StatCounter counter, Icon icon, float x, out Label value) =>
        Panel(icon.ToString(), "UI/pill").Sized(280, 72).Anchored(Align.Top, x, -880).With(counter)
            .Giving(out counter.punch_rect).Holding(
            Picture("Icon", icon, 88).Anchored(Align.Left, 14),
            Heading("Value", 42).OneLine().Filling(60, 0, 20, 2).Giving(out value));

    static SceneObject PowerToasts(UIP_TeamManager team)
    {
        var toast = new PowerToast { red = Color.Hex("#FF7A6B"), green = Color.Hex("#8CF05A") };
        // The node is not kept, since the pool reaches it through the toast component. Across the
        // width of 560 the value ends at 560 - 220 = 340 and the change starts at 410; both arrows
        // share the gap, at 376.
        Panel("Power Toast", "UI/pill", 1.8f).Untouchable().Sized(560, 130).With(toast).Giving(out toast.rect).Holding(
            Picture("Icon", Icon.POWER, 140).Anchored(Align.Left, 50, 6),
            Heading("Value", 72).Tinted(Palette.Gold).OneLine().Filling(120, 0, 220, 4).Giving(out toast.m_content),
            Heading("Change", 48).OneLine().Aligned(Align.Left).Filling(410, 0, 24, 4).Giving(out toast.m_change),
            toast.up = Picture("Up", "UI/arrow_up").Sized(64, 64).Anchored(Align.Left, 376),
            toast.down = Picture("Down", "UI/Team/arrow_down").Anchored(Align.Left, 376));

        var host = Ui.Node("Power Toasts").Anchored(Align.Top, 0, -360);
        // The host has two uses: it places the toasts on the page, and it is the parent under
        // which the pool keeps those not in use.
        team.m_power_toast_pool = Lists.Pool(toast, host);
        return host;
    }
}
