/*
 * Gathers text problems as finished sentences. Problems lists the content items once and hands
 * them to Dangling and Unused, while Translations needs only the locales' tables. Dangling goes
 * from shown texts to the tables, and Unused goes from the tables back to code and content. Both
 * look only at the first locale, since Translations reports a key that any locale lacks.
 */
using System.Text.RegularExpressions;

namespace Brask.Tools;

/// <summary>
/// Every language has every text, with the same placeholders and only letters that the font has; every text is used.
/// </summary>
public sealed partial class TextCheck : IContentCheck
{
    public IEnumerable<string> Problems()
    {
        var items = ContentGraph.Items();
        return [.. Translations(), .. Dangling(items), .. Unused(items)];
    }

    static IEnumerable<string> Translations()
    {
        var first = Localization.Locales[0];
        foreach (string table in Localization.Locales.SelectMany(locale => locale.TableNames).Distinct())
        {
            foreach (string key in Localization.Locales.SelectMany(locale => locale.Table(table).Keys).Distinct())
            {
                // A text gets one complaint at most: missing, then placeholders, then letters.
                // Where the first locale lacks the key, a text is compared with itself, so its
                // placeholders pass.
                foreach (var locale in Localization.Locales)
                {
                    string place = $"{locale.Code}/{table}: '{key}'";
                    if (!locale.Table(table).TryGetValue(key, out string? text))
                        yield return $"{place} is missing.";
                    else if (Placeholders(text) != Placeholders(first.Table(table).GetValueOrDefault(key, text)))
                        yield return $"{place} has other placeholders than in {first.Code}.";
                    else if (text.FirstOrDefault(letter => letter != '\n' && !Font.Bold.HasLetter(letter))
                        is not '\0' and char letter)
                        yield return $"{place} has the letter '{letter}', which the font lacks.";
                }
            }
        }
    }

    static IEnumerable<string> Dangling(List<(string Address, object Item)> items) =>
        from entry in items
        let text = entry.Item as LocalizedString
        where text is { Key: not "" } && !Localization.Locales[0].Table(text.Table).ContainsKey(text.Key)
        select $"{entry.Address} shows '{text.Key}', which the table '{text.Table}' does not have.";

    /// <summary>
    /// A key is used when code or content spells it out, or holds the start that a numbered or named family shares.
    /// </summary>
    static IEnumerable<string> Unused(List<(string Address, object Item)> items)
    {
        // An item that is itself a sequence of strings gives its elements, any other item the
        // values of its string fields.
        var spelled = CodeLiterals.All().Select(literal => literal.Text)
            .Concat(items.SelectMany(entry => entry.Item as IEnumerable<string>
                ?? ContentGraph.FieldsOf(entry.Item).Select(field => field.GetValue(entry.Item)).OfType<string>()))
            .Concat(App.Game.Assemblies.SelectMany(assembly => assembly.GetTypes()).SelectMany(Names))
            .ToHashSet();
        // "zone_{0}" becomes "zone_", which has five characters and ends in '_', so the key
        // "zone_12" counts as used. Starts of four characters or fewer are dropped, because they
        // would excuse too many keys.
        string[] starts =
            [.. spelled.Select(text => text.Replace("{0}", "")).Where(text => text is { Length: > 4 } and [.., ' ' or '_'])];

        var first = Localization.Locales[0];
        return from table in first.TableNames
               from key in first.Table(table).Keys
               where !spelled.Contains(key) && !starts.Any(start => key.StartsWith(start, StringComparison.Ordinal))
               select $"{table}: nothing uses '{key}'.";
    }

    /// <summary>
    /// Enum names are lowered because keys are compared by exact case; other types give their
    /// public string constants.
    /// </summary>
    static IEnumerable<string> Names(Type type) => type.IsEnum
        ? Enum.GetNames(type).Select(name => name.ToLowerInvariant())
        : type.GetFields().Where(field => field.IsLiteral).Select(field => field.GetRawConstantValue()).OfType<string>();

    /// <summary>
    /// Order, repeats and formats do not count: "{1} of {0:N0}" and "{0} / {1}" both give "0 1".
    /// </summary>
    static string Placeholders(string text) =>
        string.Join(
            ' ', Placeholder().Matches(text).Select(match => match.Groups[1].Value).Distinct().Order(StringComparer.Ordinal));

    [GeneratedRegex(@"\{(\w+)[^}]*\}")]
    private static partial Regex Placeholder();
}
