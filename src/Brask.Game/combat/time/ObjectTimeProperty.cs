/*
 * Multiplies the engine's frame times by one factor, and passes that factor on to a list of other
 * modifiers whenever it is set. At a factor of 0.5, a frame of 0.02 seconds counts as 0.01. The
 * list is gathered on validation, and exchanged with a list of engine objects around storing and
 * restoring.
 */
namespace Brask.Runtime;

/// <summary>A unit's own clock, so that a skill can slow or freeze it alone. Its animations follow.</summary>
public sealed class ObjectTimeProperty : Component, ITimeProperty, ITimeModifier, IProperty, IStoreHooks, ISelfWiring
{
    [Stored] List<EngineObject> m_serialized_time_modifiers = [];
    List<ITimeModifier> m_time_modifiers = [];
    float m_scale_time = 1;

    public float delta_time => Clock.DeltaTime * m_scale_time;
    public float fixed_delta_time => Clock.FixedDeltaTime * m_scale_time;

    public float scale_time
    {
        get => m_scale_time;
        set
        {
            m_scale_time = value;
            foreach (var modifier in m_time_modifiers)
                modifier.scale_time = value;
        }
    }

    public void Add(ITimeModifier modifier)
    {
        m_time_modifiers.Add(modifier);
        // A modifier that joins while the unit is slowed takes on the current pace at once, not at
        // the next change.
        modifier.scale_time = m_scale_time;
    }

    public void Remove(ITimeModifier modifier) => m_time_modifiers.Remove(modifier);

    /// <summary>
    /// Leaves itself out, since it is an ITimeModifier too and its setter would otherwise call
    /// itself without end.
    /// </summary>
    public void OnInspectorValidate() =>
        m_time_modifiers = [.. SceneObject.GetAll<ITimeModifier>().Where(other => other != this)];

    public void OnBeforeStore() => Serialization.Exchange(m_time_modifiers, out m_serialized_time_modifiers);

    public void OnAfterRestore() => Serialization.Exchange(m_serialized_time_modifiers, out m_time_modifiers);
}
