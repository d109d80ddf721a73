namespace Brask.Runtime;

/// <summary>The edge of the play area that an enemy comes from.</summary>
public enum Side { Left, Right }

/// <summary>The part that an enemy plays in its fight.</summary>
public enum Role { None, Enemy, Boss }

/// <summary>How near an enemy comes, and at what height.</summary>
public enum EnemyType { Melee, Sea, Fly }

/// <summary>Marks an enemy. Its spawner gives it a side and a role.</summary>
public sealed class EnemyProperty : Component, IProperty, IPropertyBindable, ISource
{
    [NotStored] public Side side;
    [NotStored] public Role role;
    public EnemyType enemy_type;

    public SourceManager? BaseSourceManager
    {
        get => Get<SourceManager>();
        set => throw new NotImplementedException("An enemy is its own source.");
    }
}
