namespace Brask.Runtime;

/// <summary>Says what an ally is on the ship, so that skills can pick it out, and remembers which team it serves.</summary>
public abstract class RoleProperty : Component, ISource
{
    [NotStored]
    public SourceManager? BaseSourceManager { get; set; }
}

/// <summary>Marks a captain.</summary>
public sealed class CaptainProperty : RoleProperty, ICaptain, IProperty;

/// <summary>Marks a crew member.</summary>
public sealed class MinionProperty : RoleProperty, IMinion, IProperty;

/// <summary>Marks a gun.</summary>
public sealed class GunProperty : RoleProperty, IGun, IProperty;

/// <summary>Marks a shield.</summary>
public sealed class ArmorProperty : RoleProperty, IShield;

/// <summary>Marks a figurehead.</summary>
public sealed class HeadProperty : RoleProperty, IHead, IProperty;

/// <summary>Marks a sail.</summary>
public sealed class SailProperty : RoleProperty, ISail, IProperty;

/// <summary>Marks a stern piece.</summary>
public sealed class TailProperty : RoleProperty, ITail, IProperty;
