/// <summary>Trims a grid to as many whole cells as fit this object's width.</summary>
public sealed class GridWidthFit : Component
{
    public required GridLayout m_grid_layout;

    UiRect m_rect_transform => this.UiRect;

    UiRect m_grid_transform => m_grid_layout.UiRect;

    public void FitToRect()
    {
        // Brings the layout up to date before its width is read.
        Layouts.Update();
        var (gap, padding) = (m_grid_layout.Spacing.X, m_grid_layout.Padding.Horizontal);
        float pitch = m_grid_layout.CellSize.X + gap;
        // The last column has no gap after it, so one gap is added before dividing. Cells of 100,
        // a gap of 10 and padding of 20 in a width of 400 give 3 columns and a grid of 340.
        float columns = MathF.Floor((gap + m_rect_transform.Size.X - padding) / pitch);
        m_grid_transform.Size = m_grid_transform.Size with { X = pitch * columns - gap + padding };
    }

    protected override void OnStart() => FitToRect();
}
