using Havrel.Core.Runtime;
using Tarsin.Economy;
using Languages = Brask.Engine.Languages.Localization;

namespace Tarsin.Converter;

/// <summary>Turns one kind of value into another.</summary>
public interface IConverter<in TIn, out TOut>
{
    TOut Convert(TIn obj);
}

/// <summary>A whole amount in short: 999, 1.5K, 2.5M.</summary>
public sealed class CurrencyToString : Singleton<CurrencyToString>, IConverter<int, string>
{
    public string Convert(int obj) => obj switch
    {
        < 1_000 => obj.ToString(Languages.Culture),
        < 1_000_000 => FloatCurrencyToString.Short(obj / 1e3f, "K"),
        < 1_000_000_000 => FloatCurrencyToString.Short(obj / 1e6f, "M"),
        _ => obj.ToString("G1", Languages.Culture),
    };
}

/// <summary>Any amount in short: 2.5, 1.5K, 2.5B.</summary>
public sealed class FloatCurrencyToString : IConverter<float, string>
{
    public string Convert(float obj) => obj switch
    {
        < 1e3f => Short(obj, ""),
        < 1e6f => Short(obj / 1e3f, "K"),
        < 1e9f => Short(obj / 1e6f, "M"),
        < 1e12f => Short(obj / 1e9f, "B"),
        _ => obj.ToString("G1", Languages.Culture),
    };

    internal static string Short(float number, string unit) => number.ToString("0.#", Languages.Culture) + unit;
}

/// <summary>An amount over the cap of its refill: 12/30.</summary>
public sealed class EnergyToString : IConverter<int, string>
{
    public required Cooldown m_cooldown;

    public string Convert(int obj) => $"{obj}/{m_cooldown.max}";
}

/// <summary>A whole number in a format of the selected language.</summary>
public sealed class Int32ToString : IConverter<int, string>
{
    public string m_format = "N0";

    public string Convert(int obj) => obj.ToString(m_format, Languages.Culture);
}
