namespace Brask.Runtime;

/// <summary>The looks of the event button. Each name, in lower case, is the key of its caption.</summary>
public enum ButtonType
{
    START_BATTLE,
    BEAT,
    ALL_IN,
    GET_BLESSING,
    GET_SKILL,
    GET_BLESSING_ADS,
    GET_IT,
    HELP,
    TAKE_IT,
    FEED_HIM,
    MOVE_ON,
    NEXT,
    FIGHTING,
}
