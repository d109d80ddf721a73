namespace Brask.Runtime;

/// <summary>Sorts a figure as a whole.</summary>
public static class FigureSorting
{
    /// <summary>Gives the order to the renderer and to all the parts under it.</summary>
    public static void SortWithParts(this SpriteRenderer root, int order)
    {
        foreach (var part in root.SceneObject.GetAllInChildren<SpriteRenderer>())
            part.SortingOrder = order;
    }
}
