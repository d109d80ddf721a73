using System.Globalization;

namespace Havrel.Core.Runtime;

/// <summary>An exchangeable way of turning a <typeparamref name="K"/> into a <typeparamref name="T"/> and back.</summary>
public abstract class Formatter<T, K> : DataAsset
{
    public abstract T Format(K value);

    public abstract K Parse(T value);
}

/// <summary>Writes a number in full.</summary>
public sealed class NumberFormatter : Formatter<string, long>
{
    public string template = "##";

    public override string Format(long value) => value.ToString(template, CultureInfo.CurrentCulture);

    public override long Parse(string value) => long.Parse(value, CultureInfo.CurrentCulture);
}

/// <summary>Shortens a number from a thousand up: 1.6K, 12.3M, 2.0B. The unit is chosen before rounding.</summary>
public sealed class SmartNumberFormatter : Formatter<string, long>
{
    public string template = "N0";

    public override string Format(long value) => value switch
    {
        < 1_000 => value.ToString(template, CultureInfo.CurrentCulture),
        < 1_000_000 => $"{value / 1e3:N1}K",
        < 1_000_000_000 => $"{value / 1e6:N1}M",
        _ => $"{value / 1e9:N1}B",
    };

    public override long Parse(string value) => long.Parse(value, CultureInfo.CurrentCulture);
}
