namespace Brask.Runtime;

/// <summary>A clock that something moves or attacks by.</summary>
public interface ITimeProperty
{
    float delta_time { get; }
    float fixed_delta_time { get; }
}

/// <summary>Something whose time can be slowed, hastened or stopped.</summary>
public interface ITimeModifier
{
    float scale_time { get; set; }
}
