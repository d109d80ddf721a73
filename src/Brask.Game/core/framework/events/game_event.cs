/*
 * These names are the keys under which handlers are listed. Dispatcher and each Dispatcher<T> keep
 * separate tables, so sender and listener must agree on the value's type as well as on the name.
 */
namespace Brask.Runtime;

/// <summary>The names of the events on the <see cref="Simple.PubSub.Dispatcher"/>.</summary>
public static class game_event
{
    public const string update_dps = "update_dps";
    public const string update_power = "update_power";
    public const string start_level = "start_level";
    public const string end_level = "end_level";
    public const string equip_ally = "equip_ally";
    public const string un_equip_ally = "un_equip_ally";
    public const string ally_popup_close = "ally_popup_close";
}
