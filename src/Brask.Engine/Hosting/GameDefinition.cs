using System.Reflection;
using Brask.Engine.Rendering;

namespace Brask.Engine.Hosting;

/// <summary>What the engine needs to know of a game.</summary>
public sealed record GameDefinition
{
    /// <summary>The code that holds its stored classes, its addressed builders and its launch hooks.</summary>
    public required IReadOnlyList<Assembly> Assemblies { get; init; }

    /// <summary>The folder with art/, audio/, data/ and text/.</summary>
    public required string AssetRoot { get; init; }

    /// <summary>Cut from the front of an address, in this order.</summary>
    public IReadOnlyList<string> AddressPrefixes { get; init; } = [];

    /// <summary>From back to front.</summary>
    public IReadOnlyList<string> SortingLayers { get; init; } = [SortedRenderer.DefaultLayer];

    /// <summary>The sheet of the icons that texts show inline.</summary>
    public string IconSheet { get; init; } = "";

    /// <summary>The language that the others fall back on.</summary>
    public string Language { get; init; } = "en";
}
