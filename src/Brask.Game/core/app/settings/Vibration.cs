/*
 * Sends each strength of vibration through one check of the player's choice, which is read from
 * the settings once and then cached.
 */
namespace Tarsin.Core;

/// <summary>The device's haptics, behind the player's switch.</summary>
public static class Vibration
{
    const string Key = "GameVibrate";

    /// <summary>
    /// Null until the first read or write of Enabled. With nothing stored, vibration is on.
    /// </summary>
    static bool? m_enabled;

    public static bool Enabled
    {
        get => m_enabled ??= Settings.GetInt(Key, 1) == 1;
        set
        {
            m_enabled = value;
            Settings.SetInt(Key, value ? 1 : 0);
        }
    }

    public static void VibrateLight() => Play(Impact.Light);

    public static void VibrateMedium() => Play(Impact.Medium);

    public static void VibrateHeavy() => Play(Impact.Heavy);

    static void Play(Impact impact)
    {
        if (Enabled)
            App.Platform.Vibrate(impact);
    }
}
