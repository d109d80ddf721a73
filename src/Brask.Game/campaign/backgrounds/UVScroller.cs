/// <summary>Scrolls the tiled picture on its object to the left, in game time.</summary>
public sealed class UVScroller : Component
{
    /// <summary>Picture widths a second.</summary>
    public float speed = 1;

    public float speed_scale = 1;
    public Vector2 accumulatedOffset;

    Material? material;
    double previousTime;

    protected override void OnStart() => (material, previousTime) = (Get<Renderer>()?.Material, Clock.Time);

    protected override void OnFrame()
    {
        if (material is null)
            return;
        accumulatedOffset.X = Maths.Repeat(accumulatedOffset.X + (float)(Clock.Time - previousTime) * speed * speed_scale, 1);
        material.SetVector(Material.AccumulatedOffset, new(accumulatedOffset, 0, 0));
        previousTime = Clock.Time;
    }
}
