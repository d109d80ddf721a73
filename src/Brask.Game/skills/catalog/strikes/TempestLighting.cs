using Brask.Runtime;

namespace Brask.Runime.Stuffs;

/// <summary>A bolt of lightning.</summary>
public sealed class TempestLighting : Component
{
    /// <summary>The two ends of the drawn bolt.</summary>
    public required Transform start, end;

    /// <summary>Stretched from one end to the other; it is one unit long at rest.</summary>
    public Transform? bolt;

    public string? hit_sound;
    [NotStored] public Damage lighting_damage = new();

    /// <summary>Hits one live enemy at random; with none, it only thunders.</summary>
    public void Burst()
    {
        var enemy = EnemyManager.Instance.enemies_alive.GetRandomElement();
        if (!enemy.Exists())
        {
            Audio.Play("SHOCK_RIFLE_Clap_Thunder_Tail_01_mono");
            return;
        }
        (start.Position, end.Position) = (Transform.Position, enemy.Transform.Position);
        Cues.Sound(hit_sound);
        enemy.Strike(lighting_damage);
    }

    protected override void OnLateFrame()
    {
        if (bolt is null)
            return;
        var span = (end.Position - start.Position).XY();
        (bolt.Position, bolt.Rotation) = (start.Position, Rotations.AboutZ(Rotations.AngleOf(span)));
        bolt.LocalScale = new(span.Length(), 1, 1);
    }
}
