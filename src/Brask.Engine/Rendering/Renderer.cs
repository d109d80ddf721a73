using System.Collections.Immutable;
using Brask.Engine.Mathematics;
using Brask.Engine.Objects;
using Brask.Engine.Storage;

namespace Brask.Engine.Rendering;

/// <summary>A component that is drawn. Under a canvas, things are drawn in the order of the tree.</summary>
public abstract class Renderer : Component
{
    /// <summary>Multiplies what is drawn.</summary>
    public Color Color = Color.White;

    public Material? Material;

    internal abstract void Draw(Painter painter);
}

/// <summary>A renderer in world units. Cameras draw by sorting layer, then sorting order, then the order of the tree.</summary>
public abstract class SortedRenderer : Renderer
{
    public const string DefaultLayer = "Default";

    public int SortingOrder;

    [Stored]
    int layer = IndexOf(DefaultLayer);

    /// <summary>One of the game's <see cref="Layers"/>.</summary>
    public string SortingLayer { get => Layers[layer]; set => layer = IndexOf(value); }

    /// <summary>The game's sorting layers from back to front, handed over at launch.</summary>
    internal static ImmutableArray<string> Layers { get; set; } = [DefaultLayer];

    internal long SortingKey => ((long)layer << 32) + SortingOrder;

    internal override bool IsNotedInTree => true;

    internal abstract bool IsIn(Rect view);

    static int IndexOf(string layer) => Layers.IndexOf(layer) is >= 0 and int index
        ? index
        : throw new ArgumentException($"There is no sorting layer '{layer}'.", nameof(layer));
}
