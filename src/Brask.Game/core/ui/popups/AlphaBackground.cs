namespace Havrel.UIManager.Runtime;

/// <summary>A popup's dimmer. Only the newest one shows, so that stacked popups do not darken the screen twice.</summary>
public sealed class AlphaBackground : Component
{
    Image image = null!;
    float alpha;

    static List<AlphaBackground> stack => field ??= [];

    public void Set(float a) => image.Color = image.Color.WithAlpha(a);

    protected override void OnWake()
    {
        image = Require<Image>();
        alpha = image.Color.A;
    }

    protected override void OnEnable()
    {
        stack.Add(this);
        ShowTop();
    }

    protected override void OnDisable()
    {
        stack.Remove(this);
        ShowTop();
    }

    static void ShowTop()
    {
        foreach (var dimmer in stack)
            dimmer.Set(dimmer == stack[^1] ? dimmer.alpha : 0);
    }
}
