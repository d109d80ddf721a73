using Havrel.UIManager.Runtime;

namespace Brask.Runtime.UI.Element;

/// <summary>Says how far a run came, and lists what it has paid.</summary>
public abstract class UI_EndGame_Campaign : GameRuntime.Economy.Collector
{
    public Label m_passed_zone_text = null!;

    /// <summary>Below 0 for the tutorial.</summary>
    public int index_zone_passed;

    public int index_stage_passed;

    protected override void OnEnable()
    {
        base.OnEnable();
        m_passed_zone_text.Text = index_zone_passed < 0
            ? i18n.Get(i18n.text_game.new_world)
            : i18n.Format(i18n.text_game.pass_zone_day, index_zone_passed + 1, index_stage_passed + 1);
    }
}

/// <summary>The end of a run that was won.</summary>
public sealed class UIP_Win_Campaign : UI_EndGame_Campaign, IPopup;

/// <summary>The end of a run that was lost.</summary>
public sealed class UIP_Lose_Campaign : UI_EndGame_Campaign, IPopup;
