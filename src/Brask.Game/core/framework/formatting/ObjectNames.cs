/*
 * Rewrites a name in ordered passes: wrappers and underscores go first, then letter case shows
 * where words break, and only then is the case evened out.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Havrel.Core.Runtime;

/// <summary>Turns the name of a field into a label: m_hitStrategies reads "Hit Strategies".</summary>
public static class ObjectNames
{
    public static string Pretty(string name)
    {
        if (Regex.Match(name, "<(.+?)>k__BackingField") is { Success: true } backing)
            name = backing.Groups[1].Value;

        name = Regex.Replace(name, "^m_+?", "");
        name = Regex.Replace(name, "_+", " ");
        name = Regex.Replace(name, "([a-z])([A-Z0-9])", "$1 $2");
        // Parts a run of capitals from the word after it: "HTTPServer" becomes "HTTP Server".
        name = Regex.Replace(name, "([A-Z])([A-Z][a-z])", "$1 $2");
        var casing = CultureInfo.CurrentCulture.TextInfo;
        // Lower-casing comes first because ToTitleCase leaves words in full capitals alone; "HTTP"
        // thus ends as "Http".
        return casing.ToTitleCase(casing.ToLower(name));
    }
}
