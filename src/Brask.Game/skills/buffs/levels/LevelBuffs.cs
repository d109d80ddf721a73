namespace Brask.Runtime;

/// <summary>Levels up the guns.</summary>
public sealed class CanonLevel : LevelBuff
{
    protected override List<SceneObject> Allies => Members.Carrying<GunProperty>();
}

/// <summary>Levels up the captain.</summary>
public sealed class CaptainLevel : LevelBuff
{
    protected override List<SceneObject> Allies => Members.Carrying<CaptainProperty>();
}

/// <summary>Levels up the crew.</summary>
public sealed class CrewLevel : LevelBuff
{
    protected override List<SceneObject> Allies => Members.Carrying<MinionProperty>();
}

/// <summary>Levels up every ally that adds to the shield.</summary>
public sealed class ShieldLevel : LevelBuff
{
    protected override List<SceneObject> Allies => Members.Carrying<ShieldProperty>();
}

/// <summary>Only counts its stacks; ranks are raised by the mastery skills.</summary>
public sealed class CanonRank : LevelBuff
{
    protected override List<SceneObject> Allies => Members.Carrying<GunProperty>();

    protected override void Step() { }
}

/// <summary>Tunes a <see cref="CanonLevel"/>.</summary>
public sealed class CannonLevelBuffCreator : LevelBuffCreator<CanonLevel>;

/// <summary>Tunes a <see cref="CaptainLevel"/>.</summary>
public sealed class CaptainLevelBuffCreator : LevelBuffCreator<CaptainLevel>;

/// <summary>Tunes a <see cref="CrewLevel"/>.</summary>
public sealed class CrewLevelBuffCreator : LevelBuffCreator<CrewLevel>;

/// <summary>Tunes a <see cref="ShieldLevel"/>.</summary>
public sealed class ShieldLevelBuffCreator : LevelBuffCreator<ShieldLevel>;

/// <summary>Tunes a <see cref="CanonRank"/>.</summary>
public sealed class CannonRankBuffCreator : LevelBuffCreator<CanonRank>;
