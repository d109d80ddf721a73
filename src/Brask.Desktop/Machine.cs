using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Brask.Desktop;

/// <summary>What the game asks of the computer, besides a window and sound.</summary>
static unsafe class Machine
{
    public static string DataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Brask");

    // The time since the process began is the host's to measure, before the game and its clock have launched.
#pragma warning disable RS0030
    public static TimeSpan SinceStart =>
        TimeProvider.System.GetUtcNow() - Process.GetCurrentProcess().StartTime.ToUniversalTime();
#pragma warning restore RS0030

    public static DeviceInfo Describe(GameWindow window) => new()
    {
        SystemMemoryMegabytes = SDL_GetSystemRAM() is > 0 and int megabytes ? megabytes : null,
        GraphicsName = window.RendererName,
        RefreshRate = window.RefreshRate,
        Language = Language(),
    };

    public static void OpenAddress(string address)
    {
        if (!SDL_OpenURL(address))
            Log.Warning($"{address} could not be opened: {SDL_GetError()}");
    }

    /// <summary>The C library on Linux otherwise keeps the memory of freed pictures, in a heap for each thread.</summary>
    public static void ReturnFreedMemory()
    {
        const int MappingThreshold = -3, MostHeaps = -8;
        if (!OperatingSystem.IsLinux()
            || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out nint export))
            return;

        var setOption = (delegate* unmanaged<int, int, int>)export;
        setOption(MappingThreshold, 256 << 10);
        setOption(MostHeaps, 2);
    }

    /// <summary>Gives the system back what the C library holds free in all its heaps, beyond what it gives back itself.</summary>
    public static void TrimHeaps()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out nint export))
            ((delegate* unmanaged<nint, int>)export)(0);
    }

    static string Language()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        string? first = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        SDL_free(locales);
        return first ?? "";
    }
}
