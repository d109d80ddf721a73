namespace Brask.Engine.Interface;

/// <summary>Gives its children equal cells, as many to a row as fit. Fitting its content sets its height.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize = new(100);
    public Vector2 Spacing;

    /// <summary>Aligns a last, shorter row by itself instead of under the first columns.</summary>
    public bool AlignsLastRow;

    private protected override void Arrange(List<UiRect> children)
    {
        var pitch = CellSize + Spacing;
        int columns = Math.Max((int)((Inner.X + Spacing.X + 0.01f) / pitch.X), 1);
        float height = Math.Max((children.Count + columns - 1) / columns * pitch.Y - Spacing.Y, 0);
        if (FitsContent)
            FitTo(axis: 1, height);

        for (int i = 0; i < children.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            int inRow = AlignsLastRow ? Math.Min(children.Count - row * columns, columns) : columns;
            var spare = Inner - new Vector2(inRow * pitch.X - Spacing.X, height);
            Place(children[i], spare * FromTopLeft + new Vector2(column, row) * pitch, CellSize);
        }
    }
}
