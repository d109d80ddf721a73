/*
 * Finds the flyable for an item by its exact runtime type and hands it the item and the target
 * position; a type without one is ignored. The table is filled through Handlers.Fill on the first
 * call to Fly, so it needs no launch step.
 */
namespace Tarsin.Economy;

/// <summary>Flies a reward item to a place in the world, if its kind has a flyable.</summary>
public static class Flyer
{
    /// <summary>Flies one kind of item.</summary>
    public interface IFlyable
    {
        Type SourceType { get; }

        void OnFlew(IResource resource, Vector3 world_position);
    }

    /// <inheritdoc/>
    public interface IFlyable<TResource> : IFlyable where TResource : IResource
    {
        Type IFlyable.SourceType => typeof(TResource);

        void IFlyable.OnFlew(IResource resource, Vector3 world_position) => OnFlew((TResource)resource, world_position);

        void OnFlew(TResource resource, Vector3 world_position);
    }

    static Dictionary<Type, IFlyable>? m_dictionary_flyer;

    public static void Fly(IResource resource, Vector3 world_position)
    {
        if (m_dictionary_flyer is null)
            Handlers.Fill(m_dictionary_flyer = [], flyable => flyable.SourceType);
        m_dictionary_flyer.GetValueOrDefault(resource.GetType())?.OnFlew(resource, world_position);
    }

    /// <summary>
    /// The cast selects the non-generic overload; without it this method would call itself
    /// endlessly.
    /// </summary>
    public static void Fly<TResource>(TResource resource, Vector3 world_position) where TResource : IResource =>
        Fly((IResource)resource, world_position);
}
