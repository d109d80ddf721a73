using Tarsin.Economy;

namespace Brask.Runtime.UI.Element;

/// <summary>Sets the flag of one tab of the team screen while an ally of its types can be improved.</summary>
public abstract class TeamTabCheck(string key, params Ally.Type[] types) : Component
{
    public required Currency coin;

    /// <summary>Raised when an ally has changed.</summary>
    protected abstract ref Action? Signal { get; }

    protected override void OnEnable()
    {
        Signal += Check;
        coin.OnChanged += Check;
        Check();
    }

    protected override void OnDisable()
    {
        Signal -= Check;
        coin.OnChanged -= Check;
    }

    void Check() =>
        NotificationManager.Instance.Set(
            key, AllyNotices.Everyone.Any(ally => types.Contains(ally.GetAllyType()) && ally.CanImprove(coin)));
}

/// <summary>The check of the tab of guns, crew and shields.</summary>
public sealed class Team_EquipmentTabCheck()
    : TeamTabCheck(NotificationKeys.EQUIP_TAB, Ally.Type.Gun, Ally.Type.Minion, Ally.Type.Shield)
{
    public static Action? on_change_signal;

    protected override ref Action? Signal => ref on_change_signal;
}

/// <summary>The check of the tab of captains and ship parts.</summary>
public sealed class Team_ShipTabCheck()
    : TeamTabCheck(NotificationKeys.SHIP_TAB, Ally.Type.Captain, Ally.Type.Body, Ally.Type.Head, Ally.Type.Sail, Ally.Type.Tail)
{
    public static Action? on_change_signal;

    protected override ref Action? Signal => ref on_change_signal;
}

/// <summary>The check of the tab of companions.</summary>
public sealed class Team_PetTabCheck() : TeamTabCheck(NotificationKeys.PET_TAB, Ally.Type.Pet, Ally.Type.Ufo)
{
    public static Action? on_change_signal;

    protected override ref Action? Signal => ref on_change_signal;
}
