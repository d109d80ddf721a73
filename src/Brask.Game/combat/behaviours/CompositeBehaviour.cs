using Vossel.Serialization;

namespace Brask.Runtime;

/// <summary>A step made of other steps.</summary>
public abstract class CompositeBehaviour(IBehaviour[] children) : IBehaviour, IStoreHooks
{
    [NotStored] public IBehaviour[] behaviours = children;

    Entry<IBehaviour>[]? m_behaviours;

    public abstract Task Execute(CancellationToken token);

    public void OnBeforeStore() => Entry.Serialize(ref m_behaviours, behaviours);

    public void OnAfterRestore() => Entry.Deserialize(m_behaviours, ref behaviours);
}

/// <summary>Runs its children one after another, until one fails or the tree is stopped.</summary>
public sealed class SequenceBehaviour(params IBehaviour[] children) : CompositeBehaviour(children)
{
    public override async Task Execute(CancellationToken token)
    {
        foreach (var behaviour in behaviours)
        {
            // A bomber shot down on its way must not go on to strike.
            if (token.IsCancellationRequested)
                return;
            await behaviour.Execute(token);
        }
    }
}

/// <summary>Runs its children side by side, until all have ended.</summary>
public sealed class ParallelBehaviour(params IBehaviour[] children) : CompositeBehaviour(children)
{
    public override Task Execute(CancellationToken token) =>
        Task.WhenAll(behaviours.Select(async behaviour => await behaviour.Execute(token)));
}
