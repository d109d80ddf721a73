namespace Brask.Harness;

/// <summary>A save that lives in memory. It goes through the real file format when it is loaded.</summary>
public sealed class MemorySave : ISettingsStorage
{
    readonly Dictionary<string, object> values = [];

    /// <summary>A player who has the tutorial behind them.</summary>
    public static MemorySave AfterTutorial => new() { ["beginner_step"] = 5 };

    public object? this[string key]
    {
        get => values.GetValueOrDefault(key);
        set => values[key] = value switch
        {
            int whole => (long)whole,
            float number => (double)number,
            _ => value!,
        };
    }

    public MemorySave With(string key, object value)
    {
        this[key] = value;
        return this;
    }

    public IReadOnlyDictionary<string, object> Load() => SettingsFormat.Read(SettingsFormat.Write(values))!;

    public void Save(IReadOnlyDictionary<string, object> changes)
    {
        foreach (var (key, value) in changes)
            values[key] = value;
    }
}
