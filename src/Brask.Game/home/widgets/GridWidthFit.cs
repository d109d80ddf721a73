/// <summary>Trims a grid to as many whole cells as fit this object's width.</summary>
public sealed class GridWidthFit : Component
{
    public GridLayout m_grid_layout = null!;

    public void FitToRect()
    {
        Layouts.Update();
        var (gap, padding) = (m_grid_layout.Spacing.X, m_grid_layout.Padding.Horizontal);
        float pitch = m_grid_layout.CellSize.X + gap;
        float columns = MathF.Floor((gap + this.UiRect.Size.X - padding) / pitch);
        m_grid_layout.UiRect.Size = m_grid_layout.UiRect.Size with { X = pitch * columns - gap + padding };
    }

    protected override void OnStart() => FitToRect();
}
