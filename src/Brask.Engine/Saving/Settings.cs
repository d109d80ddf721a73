using System.Globalization;

namespace Brask.Engine.Saving;

/// <summary>
/// The stored key-value settings, which hold all of a player's progress. Everything written in one frame is saved together
/// at its end. A value that is missing or of the wrong type reads as its default.
/// </summary>
public static class Settings
{
    /// <summary>What this frame changed, which is all that saving it costs the frame.</summary>
    static Dictionary<string, object>? changes;

    public static IReadOnlyDictionary<string, object> All => Values;

    /// <summary>False while what the game changes is not kept, as on a full disk.</summary>
    public static bool CanSave => Storage.CanSave;

    static Dictionary<string, object> Values => field ??= new(Storage.Load());

    static ISettingsStorage Storage
    {
        get => field ?? throw new InvalidOperationException("The settings were used before the launch.");
        set;
    }

    public static int GetInt(string key, int fallback = 0) =>
        Values.GetValueOrDefault(key) is long and >= int.MinValue and <= int.MaxValue and var value ? (int)value : fallback;

    /// <summary>An amount of something: a stored value below 0 or above the most counts as that limit.</summary>
    public static int GetCount(string key, int fallback = 0, int most = int.MaxValue) =>
        (int)Math.Clamp(Values.GetValueOrDefault(key) as long? ?? fallback, 0, most);

    public static long GetLong(string key, long fallback = 0) => Values.GetValueOrDefault(key) as long? ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => Values.GetValueOrDefault(key) switch
    {
        long whole => whole,
        double number when float.IsFinite((float)number) => (float)number,
        _ => fallback,
    };

    public static bool GetBool(string key, bool fallback = false) => Values.GetValueOrDefault(key) as bool? ?? fallback;

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) as string ?? fallback;

    public static DateTime GetDateTime(string key, DateTime fallback) =>
        DateTime.TryParse(GetString(key), CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var time)
            ? time
            : fallback;

    public static void SetInt(string key, int value) => Set(key, (long)value);

    public static void SetLong(string key, long value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? (double)value : 0d);

    public static void SetBool(string key, bool value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void SetDateTime(string key, DateTime value) => Set(key, value.ToString("O", CultureInfo.InvariantCulture));

    /// <summary>Takes the host's storage for this launch.</summary>
    internal static void Launch(ISettingsStorage storage) => Storage = storage;

    internal static void SaveChanges()
    {
        if (changes is null)
            return;
        Storage.Save(changes);
        changes = null;
    }

    static void Set(string key, object value)
    {
        if (!value.Equals(Values.GetValueOrDefault(key)))
            (changes ??= [])[key] = value;
        Values[key] = value;
    }
}
