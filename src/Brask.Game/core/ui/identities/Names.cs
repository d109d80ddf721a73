using System.Text.RegularExpressions;

namespace Havrel.UIManager.Runtime;

/// <summary>Makes the name of an identity from that of its template: "Buy Energy" gives buy_energy.</summary>
public static class Names
{
    public static string Pretty(string name) => Regex.Replace(name, "[^a-zA-Z0-9]+", "_").Trim('_').ToLowerInvariant();
}
