using Havrel.Core.Runtime;

namespace Brask.Runtime;

/// <summary>Gives work that belongs to a scene a token that is cancelled when the scene goes.</summary>
public sealed class SceneTokenSource : MonoSingleton<SceneTokenSource>
{
    CancellationTokenSource m_cts = null!;

    public CancellationToken Token => m_cts.Token;

    protected override void OnWake()
    {
        m_cts = new();
        base.OnWake();
    }

    protected override void OnDestroy()
    {
        m_cts.Cancel();
        m_cts.Dispose();
        base.OnDestroy();
    }
}
