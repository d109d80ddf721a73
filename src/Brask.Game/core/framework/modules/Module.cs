namespace Havrel.Core.Runtime;

/// <summary>Something with start-up work.</summary>
public interface IModule
{
    void Initialized();
}

/// <summary>Something that can be found by name once it has registered.</summary>
public interface IGlobal
{
    void Register();

    void Unregister();
}

/// <summary>A data asset whose start-up work runs once, before the first scene.</summary>
public abstract class Module : DataAsset, IModule
{
    bool m_initialized;

    public virtual void Initialized()
    {
        if (m_initialized)
            return;
        OnInitializing();
        m_initialized = true;
    }

    protected abstract void OnInitializing();

    /// <summary>A module that stands in <see cref="Runtime.Global{T}"/> under its asset name.</summary>
    public abstract class Global<T> : Module, IGlobal
    {
        public virtual void Register() => Runtime.Global<T>.Add(Name, (T)(object)this);

        public virtual void Unregister() => Runtime.Global<T>.Remove(Name);
    }
}
