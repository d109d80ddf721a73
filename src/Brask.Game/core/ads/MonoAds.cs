namespace Havrel.Ads.Runtime;

/// <summary>An ad component. It stands in <see cref="Ads{T}"/> under its key for as long as it lives.</summary>
[ExecutionOrder(-1000)]
public abstract class MonoAds<TAds> : Component
{
    public string key = "";

    string m_unit_id = "";

    /// <summary>What the network knows this placement as.</summary>
    public string UnitId => m_unit_id;

    protected override void OnWake()
    {
        m_unit_id = AdsConfigs.UnitIdCache(key, GetType());
        Ads<TAds>.instances.Add(key, (TAds)(object)this);
        Log.Info($"add {key} {GetType().Name}");
    }

    protected override void OnDestroy() => Ads<TAds>.instances.Remove(key);
}

/// <summary>An ad component that can also be found by the interface of its kind.</summary>
public abstract class MonoAds<TAds, TRoot> : MonoAds<TAds>
{
    public bool m_register_root = true;

    protected override void OnWake()
    {
        base.OnWake();
        if (m_register_root)
            Ads<TRoot>.instances.Add(key, (TRoot)(object)this);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (m_register_root)
            Ads<TRoot>.instances.Remove(key);
    }
}
