namespace Brask.Engine.Objects;

/// <summary>Components with a lower order wake, start and run their frame hooks earlier. The default is 0.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ExecutionOrderAttribute(int order) : Attribute
{
    public int Order => order;
}

/// <summary>An object refuses a second component of this class, or of one derived from it.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class OnePerObjectAttribute : Attribute;

/// <summary>One piece of a scene object's data and behaviour. Only the hooks that a class overrides are visited.</summary>
public abstract class Component : EngineObject
{
    protected Component() => Kind = ComponentKind.Of(GetType());

    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    public override string Name { get => SceneObject?.Name ?? ""; set => SceneObject.Name = value; }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (SceneObject is not null)
                Lifecycle.Refresh(this);
        }
    } = true;

    /// <summary>Enabled, on an active object.</summary>
    public bool IsRunning { get; internal set; }

    /// <summary>Its start changes what <see cref="TreeNotes"/> say of the tree.</summary>
    internal virtual bool IsNotedInTree => false;

    internal ComponentKind Kind { get; }

    internal bool Woke { get; set; }

    internal bool Started { get; set; }

    internal Hook ListedFor { get; set; }

    /// <summary>Changes whenever the component's routines are stopped, which is how they learn of it.</summary>
    internal int RoutineGeneration { get; private set; }

    public T? Get<T>() where T : class => SceneObject.Get<T>();

    public T Require<T>() where T : class => SceneObject.Require<T>();

    /// <summary>
    /// Runs a routine up to its first pause now, and the rest over the coming frames. It stops with its object.
    /// </summary>
    public Routine StartRoutine(IEnumerable<Pause> steps) => Routine.Start(this, steps);

    public void StopRoutines() => RoutineGeneration++;

    /// <summary>Takes this component off its object at once.</summary>
    public void Remove() => Lifecycle.Remove(this);

    /// <summary>Once, when the object first becomes active.</summary>
    protected internal virtual void OnWake() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Once, at the beginning of the first frame after the component was enabled.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnFixedStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>After tweens, animation and particles have moved things.</summary>
    protected internal virtual void OnLateFrame() { }

    protected internal virtual void OnDisable() { }

    /// <summary>Only for a component that woke.</summary>
    protected internal virtual void OnDestroy() { }

    internal virtual void OnAnimate() { }

    internal virtual void OnSimulate() { }
}
