namespace Brask.Runtime;

/// <summary>The game's texts in the selected language. The nested classes name the tables and their entries.</summary>
public static partial class i18n
{
    public static string Get(string key, string table = text_game._table_name) => Localization.Get(table, key);

    /// <summary>An entry of the general table, with its placeholders filled.</summary>
    public static string Format(string key, params object?[] arguments) => LocalizedStringUtility.Of(key, arguments).ToString();

    /// <summary>A number without decimals, its thousands grouped as the selected language does.</summary>
    public static string Grouped<T>(this T number) where T : INumber<T> => number.ToString("N0", Localization.Culture);

    public static string GetLocalizedString(Rank.Name rank_name) => Get($"text rank {Lower(rank_name)}", text_rank._table_name);

    public static string GetLocalizedString(Ally.Type alliance) => Get($"type {Lower(alliance)}", text_type._table_name);

    public static string GetLocalizedStringSkillName(int id) => Get($"name skill {id}", text_skill._table_name);

    /// <summary>
    /// True when the text has a variable of that name; it is handed out only when it is a <typeparamref name="T"/>.
    /// </summary>
    public static bool Variable<T>(this LocalizedString text, string key, out T? variable) where T : class
    {
        bool present = text.Variables.TryGetValue(key, out object? found);
        variable = found as T;
        return present;
    }

    static string Lower(Enum value) => value.ToString().ToLowerInvariant();
}
