using System.Globalization;

namespace Brask.Engine.Hosting;

/// <summary>The command line is not what the program's usage says.</summary>
public sealed class UsageException(string message) : Exception(message);

/// <summary>Plain words followed by "--name value" options, checked against the usage text that names them.</summary>
public sealed class CommandLine
{
    readonly Dictionary<string, string> options = [];
    readonly string[] words;

    public CommandLine(string[] arguments, string usage)
    {
        string[] known = usage.Split([' ', '[', ']'], StringSplitOptions.RemoveEmptyEntries);
        words = [.. arguments.TakeWhile(IsPlain)];
        if (words.Length != known.Skip(1).TakeWhile(IsPlain).Count())
            throw new UsageException("The number of arguments is wrong.");

        for (int i = words.Length; i < arguments.Length; i += 2)
        {
            var (name, value) = (arguments[i], arguments.ElementAtOrDefault(i + 1));
            if (IsPlain(name) || !known.Contains(name) || value is null || !IsPlain(value) || !options.TryAdd(name, value))
                throw new UsageException($"The option '{name}' is unknown, repeated or without a value.");
        }
    }

    public string this[int index] => words[index];

    public string? Text(string option) => options.GetValueOrDefault(option);

    public int? Number(string option) => Text(option) is not { } text
        ? null
        : int.TryParse(text, CultureInfo.InvariantCulture, out int number)
            ? number
            : throw new UsageException($"{option} takes a whole number.");

    static bool IsPlain(string word) => !word.StartsWith("--", StringComparison.Ordinal);
}
