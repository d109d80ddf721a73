using Brask.Engine.Objects;

namespace Brask.Engine.Rendering;

/// <summary>
/// The running renderers of a root's tree in tree order, each with the opacity it is drawn at: cameras walk the tree again only
/// when something in it has changed, and otherwise ask only these whether they are in view.
/// </summary>
sealed class DrawnParts : TreeNotes
{
    public readonly List<(SortedRenderer Renderer, float Opacity)> Parts = [];
}
