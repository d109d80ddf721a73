/*
 * Keeps the dots around the ally popup current. Two checks light the popup's own buttons when it
 * is enabled and give their nodes the ally's keys; the third listens to the ally and publishes new
 * values under those same keys, which is how the buttons' nodes hear of later changes.
 */
using Tarsin.Economy;

namespace Brask.Runtime.UI.Element;

/// <summary>Lights the dot on the ally popup's level-up button.</summary>
public sealed class Ally_LevelUpCheck : Component
{
    public required Currency coin;
    public required UIP_Ally ally_display;
    public required NotificationNode notification_node;

    public void CheckLevelUp() => notification_node.SetNotification(ally_display.ally_writable.CanLevelUp(coin));

    protected override void OnEnable() => StartRoutine(Watch());

    IEnumerable<Pause> Watch()
    {
        // An ally assigned to the popup later in the enabling frame is still the one that is read.
        yield return Pause.Frame;
        notification_node.notificationKey = NotificationKeys.LevelUp(ally_display.ally_writable);
        CheckLevelUp();
    }
}

/// <summary>Lights the dot on the ally popup's evolve button.</summary>
public sealed class Ally_RankUpCheck : Component
{
    public required UIP_Ally ally_display;
    public required NotificationNode notification_node;

    public void CheckRankUp() => notification_node.SetNotification(ally_display.ally_writable.CanEvolve());

    protected override void OnEnable()
    {
        // The key depends on the ally, so it can only be filled in here, not beforehand in the
        // scene.
        notification_node.notificationKey = NotificationKeys.Evolve(ally_display.ally_writable);
        CheckRankUp();
    }
}

/// <summary>Brings the team's dots up to date whenever the ally in the popup changes.</summary>
public sealed class Ally_NoticeCheck : Component
{
    public required UIP_Ally ally_display;
    public required Currency coin;

    public void FireSignal()
    {
        // Each signal is null while no check of that tab is enabled, hence the null-conditional
        // calls.
        Team_EquipmentTabCheck.on_change_signal?.Invoke();
        Team_ShipTabCheck.on_change_signal?.Invoke();
        Team_PetTabCheck.on_change_signal?.Invoke();
        if (ally_display.ally_writable is { locked: false } ally)
            ally.PublishNotices(coin);
    }

    protected override void OnEnable() => ally_display.ally_writable.listener += OnAllyChanged;

    protected override void OnDisable() => ally_display.ally_writable.listener -= OnAllyChanged;

    void OnAllyChanged(AllyWritable ally) => FireSignal();
}
