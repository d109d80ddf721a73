using Brask.Runtime;
using Languages = Brask.Engine.Languages.Localization;

namespace Tarsin.Localization;

/// <summary>An argument of a text, which reads in the language selected at the moment it is written out.</summary>
public interface ILocalizedParameter;

/// <summary>The arguments of one text.</summary>
public sealed class LocalizedParameters
{
    public List<ILocalizedParameter> parameters = [];
}

/// <summary>A fractional number with its format.</summary>
public sealed class SingleLocalizedParameter(float value, string format) : ILocalizedParameter
{
    public float value = value;
    public string format = format;

    public SingleLocalizedParameter() : this(0, "") { }

    public override string ToString() => SpacedAsTheLanguageIs(value.ToString(format, Languages.Culture));

    // A custom format writes "25%" in every language, where the stats' own percent format writes "25 %" in some.
    static string SpacedAsTheLanguageIs(string text) =>
        Languages.Culture.NumberFormat.PercentPositivePattern == 0 ? text.Replace("%", "\u00A0%") : text;
}

/// <summary>A whole number with its format.</summary>
public sealed class Int64LocalizedParameter(int value, string format) : ILocalizedParameter
{
    public int value = value;
    public string format = format;

    public Int64LocalizedParameter() : this(0, "") { }

    public override string ToString() => value.ToString(format, Languages.Culture);
}

/// <summary>Another localised text.</summary>
public sealed class StringLocalizedParameter(string key, string table_name) : ILocalizedParameter
{
    public string key = key;
    public string table_name = table_name;

    public StringLocalizedParameter() : this("", "") { }

    public override string ToString() => i18n.Get(key, table_name);
}
