using System.Globalization;
using Brask.Engine.Diagnostics;
using Brask.Engine.Loading;

namespace Brask.Engine.Languages;

/// <summary>The selected language and its texts. What a language lacks is taken from the game's first one.</summary>
public static class Localization
{
    static Locale? selected;

    public static event Action<Locale>? Changed;

    /// <summary>Raised with the table and key of every text looked up, for tools that hunt unused ones.</summary>
    public static event Action<string, string>? LookedUp;

    /// <summary>The game's own language first, then the others by code.</summary>
    public static IReadOnlyList<Locale> Locales => field ??= [.. AssetFolder.Text.Addresses
        .Select(file => file.Split('/')[0]).Prepend(FirstLanguage).Distinct().Select(code => new Locale(code))];

    /// <summary>The language that the others fall back on, handed over at launch.</summary>
    internal static string FirstLanguage { get; set; } = "en";

    public static Locale Selected
    {
        get => selected ??= Locales[0];
        set
        {
            if (Selected == value)
                return;
            selected = value;
            CultureInfo.CurrentCulture = value.Culture;
            Changed?.Invoke(value);
        }
    }

    public static CultureInfo Culture => Selected.Culture;

    /// <summary>The locale for a code such as "de" or "de-AT", or null.</summary>
    public static Locale? Find(string code) =>
        Locales.FirstOrDefault(locale => locale.Code.Equals(code.Split('-', '_')[0], StringComparison.OrdinalIgnoreCase));

    /// <summary>A missing entry is logged as an error and shows as its key.</summary>
    public static string Get(string table, string key, Locale? locale = null)
    {
        LookedUp?.Invoke(table, key);
        if ((locale ?? Selected).Table(table).TryGetValue(key, out string? text)
            || Locales[0].Table(table).TryGetValue(key, out text))
            return text;

        Log.Error($"The table '{table}' has no entry '{key}'.");
        return key;
    }

    /// <summary>The asset at the address that an entry holds.</summary>
    public static T GetAsset<T>(string table, string key, Locale? locale = null) where T : class =>
        Assets.Load<T>(Get(table, key, locale));
}
