using Brask.Runtime;
using Brask.Runtime.UI;

namespace Brask.Harness;

/// <summary>
/// A first-time player on the team's page. It opens what the red dots point at, evolves where the button has a dot, takes an ally
/// with a dot aboard where a slot stands empty, and spreads its coins over the levels of the allies aboard, the lowest first.
/// </summary>
public sealed class Greenhorn(Session game)
{
    public void Refit()
    {
        game.OpenTeamPage();
        foreach (var tab in Looking.Active<TabInventory>())
        {
            game.Tap(tab);
            foreach (var ally in Dotted().ToList())
                Follow(ally);
        }

        game.BuyLevels(TeamPage.PlanLevels((ally, level) => -level));
    }

    /// <summary>The allies on the open tab whose cells show a red dot.</summary>
    static IEnumerable<AllyWritable> Dotted() => Looking.Active<UIE_BaseEquipment_AllyDisplay>()
        .Where(cell => cell.ally is not null && cell.Get<NotificationNode_MultiKey>()?.HasNotification() == true)
        .Select(cell => cell.ally!);

    void Follow(AllyWritable ally)
    {
        var popup = game.Open(ally);
        var close = popup.SceneObject.Part("Close");
        game.Until(() => close.CanBeTapped, 5, "the ally's popup open");
        Turns.Repeat($"evolving ally {ally.id} where the button shows a dot", RankExtensions.MaxRank - ally.rank_name,
            () => ShowsDot(popup.m_evolve), () => Evolve(ally, popup), () => TeamPage.Progress(ally));

        if (popup.m_equip.SceneObject.CanBeTapped && HasRoomFor(ally))
            game.Leave(popup.m_equip);
        else
            game.Leave(close.UiRect);
    }

    void Evolve(AllyWritable ally, UIP_Ally popup)
    {
        var rank = ally.rank_name;
        game.Tap(popup.m_evolve);
        if (ally.rank_name == rank)
            throw new SessionException($"The evolve button of ally {ally.id} keeps its dot, and the ally does not evolve.");
    }

    bool HasRoomFor(AllyWritable ally) => game.TabOf(ally).equipments
        .Any(slot => slot.m_null.IsActive && slot.alliances.Contains(ally.GetAllyType()));

    static bool ShowsDot(Component button) =>
        button.SceneObject.CanBeTapped && button.Get<NotificationNode>()?.HasNotification() == true;
}
