namespace Brask.Runtime;

/// <summary>Changes one target for as long as its <see cref="BuffManager"/> holds it.</summary>
public interface IBuff
{
    /// <summary>Who caused it.</summary>
    SceneObject Source { get; set; }

    /// <summary>Who carries it.</summary>
    SceneObject Target { get; set; }

    /// <summary>Applies the buff, and tells whether it took.</summary>
    bool OnAdd();
    void OnRemove();
    bool IsNegative();
}

/// <summary>Makes a new buff each time it is asked.</summary>
public interface IBuffCreator
{
    IBuff Create();
}

/// <summary>A creator that names the class of its buffs.</summary>
public interface IBuffCreator<out T> : IBuffCreator where T : IBuff
{
    new T Create();

    IBuff IBuffCreator.Create() => Create();
}
