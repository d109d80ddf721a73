namespace Brask.Runime;

/// <summary>The tempest's cloud. Its flash lights up the whole field, wherever the cloud stands.</summary>
public sealed class Cloud : Component
{
    public required Transform flash;

    protected override void OnEnable() => flash.Position = Vector3.Zero;
}
