namespace Brask.Engine.Time;

/// <summary>A switch that stays on while anyone holds it. Each holder lets go for itself alone.</summary>
public sealed class Hold
{
    readonly HashSet<object> holders = [];

    public bool IsOn => holders.Count > 0;

    public void Take(object holder) => holders.Add(holder);

    public void Release(object holder) => holders.Remove(holder);
}
