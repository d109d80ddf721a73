using Havrel.Core.Runtime;

namespace Brask.Runtime;

/// <summary>
/// Gives work that belongs to a scene a token that is cancelled when the scene goes. The chains that wait on it then stop
/// where they stand.
/// </summary>
public sealed class SceneTokenSource : MonoSingleton<SceneTokenSource>
{
    Lifespan m_cts = null!;

    public CancellationToken Token => m_cts.Token;

    protected override void OnWake()
    {
        m_cts = new();
        base.OnWake();
    }

    protected override void OnDestroy()
    {
        m_cts.End();
        base.OnDestroy();
    }
}
