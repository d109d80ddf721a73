using Brask.Engine.Diagnostics;
using Brask.Engine.Objects;
using Brask.Engine.Storage;

namespace Brask.Engine.Loading;

/// <summary>Something loaded by address and shared by all that use it.</summary>
public abstract class Asset : EngineObject
{
    /// <summary>The last part of the address.</summary>
    [NotStored]
    public override string Name { get; set; } = "";
}

/// <summary>An asset of stored fields, read from a data file or built in code. It lives for one launch.</summary>
public abstract class DataAsset : Asset;

/// <summary>An asset is missing or broken. The message names the file and the place.</summary>
public sealed class AssetException : TellingFault
{
    public AssetException(string message)
        : base(message)
    {
    }

    /// <summary>What was being loaded when <paramref name="cause"/> came up, in front of what it said.</summary>
    public AssetException(string context, AssetException cause)
        : base(context, cause)
    {
    }
}
