using System.Globalization;

namespace Brask.Runtime;

/// <summary>Writes a stat as text.</summary>
public interface IPropertyFormatter<T>
{
    string Format(T value);
}

/// <summary>Writes a number in the current culture, followed by an extension.</summary>
public abstract class PropertyFormatter<T>(string usualFormat) : IPropertyFormatter<T> where T : IFormattable
{
    public string format = usualFormat;
    public string extension = "";

    public string Format(T value) => value.ToString(format, CultureInfo.CurrentCulture) + extension;
}

/// <summary>Writes a whole number with its thousands grouped.</summary>
public sealed class Int64PropertyFormatter() : PropertyFormatter<long>("N0");

/// <summary>Writes a share as a whole percentage.</summary>
public sealed class SinglePropertyFormatter() : PropertyFormatter<float>("P0");
