namespace Brask.Runtime;

/// <summary>References to entries of the game's general text table.</summary>
public static class LocalizedStringUtility
{
    public const string TABLE_TEXT_GAME = i18n.text_game._table_name;

    public static LocalizedString Null => field ??= Of("null");

    public static LocalizedString Empty => field ??= Of("empty");

    public static LocalizedString Of(string key, params object?[] arguments) => new(TABLE_TEXT_GAME, key, arguments);
}
