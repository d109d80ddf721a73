using System.Globalization;

namespace Brask.Engine.Hosting;

/// <summary>The command line is not what the program's usage says.</summary>
public sealed class UsageException(string message) : Exception(message);

/// <summary>
/// Plain words followed by "--name value" options and bare "--name" switches, checked against the usage text that names them.
/// In the usage, a switch is a name that no value follows.
/// </summary>
public sealed class CommandLine
{
    readonly Dictionary<string, string> options = [];
    readonly HashSet<string> switches = [];
    readonly string[] words;

    public CommandLine(string[] arguments, string usage)
    {
        string[] known = usage.Split([' ', '[', ']'], StringSplitOptions.RemoveEmptyEntries);
        words = [.. arguments.TakeWhile(IsPlain)];
        if (words.Length != known.Skip(1).TakeWhile(IsPlain).Count())
            throw new UsageException("The number of arguments is wrong.");

        var bare = known.Where((word, i) => !IsPlain(word) && !(i + 1 < known.Length && IsPlain(known[i + 1]))).ToHashSet();
        for (int i = words.Length; i < arguments.Length; i++)
        {
            string name = arguments[i];
            if (bare.Contains(name))
            {
                if (!switches.Add(name))
                    throw new UsageException($"The switch '{name}' is repeated.");
                continue;
            }

            string? value = arguments.ElementAtOrDefault(++i);
            if (IsPlain(name) || !known.Contains(name) || value is null || !IsPlain(value) || !options.TryAdd(name, value))
                throw new UsageException($"The option '{name}' is unknown, repeated or without a value.");
        }
    }

    /// <summary>Whether a switch was given.</summary>
    public bool Has(string option) => switches.Contains(option);

    public string this[int index] => words[index];

    public string? Text(string option) => options.GetValueOrDefault(option);

    public int? Number(string option) => Text(option) is not { } text
        ? null
        : int.TryParse(text, CultureInfo.InvariantCulture, out int number)
            ? number
            : throw new UsageException($"{option} takes a whole number.");

    static bool IsPlain(string word) => !word.StartsWith("--", StringComparison.Ordinal);
}
