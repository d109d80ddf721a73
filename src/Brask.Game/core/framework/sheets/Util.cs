using System.Runtime.CompilerServices;

namespace BrunikSheets;

/// <summary>Small helpers for a sheet importer.</summary>
public static class Util
{
    const uint OffsetBasis = 0x811C9DC5;
    const uint Prime = 0x01000193;

    /// <summary>32-bit FNV-1a, one step for each UTF-16 code unit.</summary>
    public static uint FNVHash(string text)
    {
        uint hash = OffsetBasis;
        foreach (char unit in text)
            hash = (hash ^ unit) * Prime;
        return hash;
    }

    /// <summary>Waits for a load to end, well or badly, without asking for its result.</summary>
    public static TaskAwaiter GetAwaiter<T>(LoadHandle<T> operation) where T : class =>
        // Waiting for the first of one task to end takes nothing from it, so its fault is not thrown here.
        ((Task)Task.WhenAny(operation.Task)).GetAwaiter();

    public static bool IsAsset(Type type) => type.IsAssignableTo(typeof(DataAsset));
}
