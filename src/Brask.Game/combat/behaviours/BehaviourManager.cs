using Vossel.Serialization;

namespace Brask.Runtime;

/// <summary>One step of what a unit does.</summary>
public interface IBehaviour
{
    Task Execute(CancellationToken token);
}

/// <summary>Runs a unit's behaviour tree once, from its first frame until the tree ends or is stopped.</summary>
public sealed class BehaviourManager : Component, IInGameBehaviour, IStoreHooks
{
    [NotStored] public IBehaviour? m_root_behaviour;

    [Stored] Entry<IBehaviour>? m_m_root_behaviour;
    readonly CancellationTokenSource m_cts = new();

    /// <summary>Stops the tree for good.</summary>
    public void Dispose() => m_cts.Cancel();

    public void OnBeforeStore() => Entry.Serialize(ref m_m_root_behaviour, m_root_behaviour);

    public void OnAfterRestore() => Entry.Deserialize(m_m_root_behaviour, ref m_root_behaviour!);

    protected override void OnStart()
    {
        if (!m_cts.IsCancellationRequested)
            Run().Forget();
    }

    protected override void OnDestroy() => Dispose();

    async Task Run() =>
        await (m_root_behaviour ?? throw new InvalidOperationException($"'{Name}' has no root behaviour.")).Execute(m_cts.Token);
}
