using Havrel.Core.Runtime;

namespace Brask.Runtime.UI;

/// <summary>Small explanations that open at a place of the interface and close at the next press anywhere.</summary>
public sealed class Tooltip : MonoSingleton<Tooltip>
{
    public required UIPool<TooltipMessage> m_pool;

    /// <param name="position">In the interface's world, as an interface object's <see cref="Transform.Position"/> is.</param>
    public void Show(string? message, Vector3 position)
    {
        if (string.IsNullOrEmpty(message))
            return;

        var item = m_pool.Get();
        (item.text.Text, item.canvasGroup.Alpha, item.Transform.Position) = (message, 0, position);
        item.SceneObject.SetActive(true);
        item.on_close = m_pool.Return;
        item.Open();
    }

    /// <summary>Takes every tooltip away at once.</summary>
    public void Clear() => m_pool.Return();

    protected override void OnWake()
    {
        base.OnWake();
        m_pool.Initialize();
    }
}
