/*
 * Runs at launch to hook popup layering, choose the display settings for the device and set how
 * pools create instances. The Show and Hide methods in the other half of the class build on the
 * same Transition.
 */
using Havrel.UIManager.Runtime;

namespace Brask.Runtime;

/// <summary>The settings made at launch, and the transitions that every popup shares.</summary>
public static partial class GameInitialize
{
    const int UsualFrameRate = 60;
    const int LowEndFrameRate = 30;
    const int LeastSystemMegabytes = 3000;
    const int LeastGraphicsMegabytes = 500;

    /// <summary>
    /// Matched as a part of the chip's name, ignoring case, so "adreno 3" also covers "Adreno 320".
    /// </summary>
    static readonly IReadOnlyList<string> weak_graphics_chips = ["mali-400", "adreno 3"];

    [OnLaunch]
    public static void InitializePopUpTransitionSettings()
    {
        Transition.OnAfterPushToStack += _ => LayerManager.Apply(PopupManager.Instance);
        (LayerManager.DefaultOrder, LayerManager.LayerSpacing) = (35, 5);

        var device = App.Platform.Device;
        if (IsLowEnd(device))
            App.ChooseDisplay(LowEndFrameRate, verticalSync: false, artDetailLimit: 2);
        else
            App.ChooseDisplay(FrameRateFor((float)device.RefreshRate.Numerator / device.RefreshRate.Denominator));
    }

    /// <summary>Makes pooled instances start inactive, so that they wake where they are spawned.</summary>
    [OnLaunch]
    public static void InitializePoolManagerDelegate() =>
        SpawnPool.Instantiate = static (template, position, rotation) => template.Inactive().Copy(position, rotation);

    /// <summary>
    /// One failed test is enough. The limits themselves pass: exactly 3000 MB of system memory is
    /// not low-end.
    /// </summary>
    static bool IsLowEnd(DeviceInfo device) =>
        device.SystemMemoryMegabytes < LeastSystemMegabytes || device.GraphicsMemoryMegabytes < LeastGraphicsMegabytes
        || weak_graphics_chips.Any(chip => device.GraphicsName.Contains(chip, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// Multiples of 60 are capped at 60 and other rates are kept: 120 gives 60, 144 stays 144, and
    /// 60000/1001, about 59.94, rounds to 60. A reported rate of 0 also gives 60.
    /// </summary>
    static int FrameRateFor(float refresh_rate)
    {
        int rate = float.IsInfinity(refresh_rate) ? int.MinValue : (int)MathF.Round(refresh_rate);
        return rate % UsualFrameRate == 0 ? UsualFrameRate : rate;
    }
}
