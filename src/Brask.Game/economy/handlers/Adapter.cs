namespace Tarsin.Economy;

/// <summary>Fills a view with a reward item. A view that does not suit the item is left as it is.</summary>
public static class Adapter
{
    /// <summary>Fills one kind of view with one kind of item.</summary>
    public interface IBindable
    {
        Type SourceType { get; }
        Type ViewType { get; }

        void OnPopulated(IResource resource, IView view);
    }

    /// <inheritdoc/>
    public interface IBindable<TResource, TView> : IBindable where TResource : IResource where TView : IView
    {
        Type IBindable.SourceType => typeof(TResource);
        Type IBindable.ViewType => typeof(TView);

        void IBindable.OnPopulated(IResource resource, IView view) => OnPopulated((TResource)resource, (TView)view);

        void OnPopulated(TResource resource, TView view);
    }

    static Dictionary<(Type Source, Type View), IBindable> m_dictionary_bindable = null!;

    public static void Populate(IResource resource, IView view) =>
        m_dictionary_bindable.GetValueOrDefault((resource.GetType(), view.GetType()))?.OnPopulated(resource, view);

    public static void Populate<TResource,
    TView>(TResource resource, TView view) where TResource : IResource where TView : IView =>
        Populate((IResource)resource, (IView)view);

    [OnLaunch]
    static void Init() => Handlers.Fill(m_dictionary_bindable = [], bindable => (bindable.SourceType, bindable.ViewType));
}
