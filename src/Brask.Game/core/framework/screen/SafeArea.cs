namespace Havrel.Core.Runtime;

/// <summary>On a handheld device, keeps the chosen edges of its rectangle clear of notches and rounded corners.</summary>
[ExecutionOrder(-9999)]
public sealed class SafeArea : Component
{
    public Cutout cutout;

    /// <summary>The edges that give way.</summary>
    [Flags]
    public enum Cutout { Top = 1, Down = 2, Left = 4, Right = 8 }

    public void Execute()
    {
        if (App.Platform.Device is not { IsHandheld: true } device)
            return;

        var (min, max) = (device.SafeArea.Min / device.Resolution, device.SafeArea.Max / device.Resolution);
        var rect = this.UiRect;
        rect.AnchorMax = new(cutout.HasFlag(Cutout.Right) ? max.X : 1, cutout.HasFlag(Cutout.Top) ? max.Y : 1);
        rect.AnchorMin = new(cutout.HasFlag(Cutout.Left) ? min.X : 0, cutout.HasFlag(Cutout.Down) ? min.Y : 0);
        rect.SizeDelta = Vector2.Zero;
    }

    protected override void OnWake() => Execute();
}
