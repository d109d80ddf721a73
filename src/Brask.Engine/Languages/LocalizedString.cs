namespace Brask.Engine.Languages;

/// <summary>A named value in a <see cref="LocalizedString"/>.</summary>
public sealed class StringVariable
{
    public string Value = "";

    public override string ToString() => Value;
}

/// <summary>
/// An entry of a table, with what goes into its placeholders: "{name}" takes a variable, and "{0}" or "{0:N0}" an
/// argument. It reads as its text in the selected language.
/// </summary>
public sealed class LocalizedString(string table, string key, params object?[] arguments)
{
    public string Table { get; set; } = table;

    public string Key { get; set; } = key;

    public object?[] Arguments { get; set; } = arguments;

    public Dictionary<string, object> Variables { get; } = [];

    public override string ToString()
    {
        string text = Localization.Get(Table, Key);
        foreach (var (name, value) in Variables)
            text = text.Replace($"{{{name}}}", value.ToString());
        return Arguments.Length > 0 ? string.Format(Localization.Culture, text, Arguments) : text;
    }
}
