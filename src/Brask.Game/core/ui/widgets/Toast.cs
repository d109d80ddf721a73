using Havrel.Core.Runtime;

namespace Brask.Runtime.UI;

/// <summary>
/// Short messages that float across the screen and fade, in game time. They share one path, so a new one takes the place of
/// any still under way, which would otherwise run a few pixels from it and garble both.
/// </summary>
public sealed class Toast : MonoSingleton<Toast>
{
    public Configuration[] m_configurations = [];
    public required UIPool<ToastMessage> m_pool;
    public Curve m_animation_curve = Curve.Linear;
    public float duration = 1;
    public required Transform m_in;
    public required Transform m_out;

    readonly Dictionary<Type, Configuration> m_toast_configurations = [];

    /// <summary>How a toast is coloured.</summary>
    public enum Type { Normal, Warning, Error }

    public void Notify(string? message, Type toast_type)
    {
        if (string.IsNullOrEmpty(message))
            return;

        var config = m_toast_configurations[toast_type];
        foreach (var older in m_pool.useds.ToArray())
        {
            Tweens.Kill(older);
            m_pool.Return(older);
        }

        var item = m_pool.Get();
        var group = item.Require<CanvasGroup>();
        (item.background.Color, item.content.Color) = (config.background_color, config.text_color);
        (item.content.Text, group.Alpha, item.Transform.Position) = (message, 0, m_in.Position);
        item.SceneObject.SetActive(true);

        new Sequence(item)
            .Append(item.Transform.TweenPosition(m_out.Position, duration))
            .Join(new Sequence().Append(group.TweenAlpha(1, duration / 2)).Append(group.TweenAlpha(0, duration / 2)))
            .Eased(m_animation_curve)
            .OnComplete(() => m_pool.Return(item));
    }

    public void TestToast() => Notify("Test Toast", Type.Normal);

    protected override void OnWake()
    {
        base.OnWake();
        foreach (var config in m_configurations)
            m_toast_configurations.TryAdd(config.type, config);
        m_pool.Initialize();
    }

    /// <summary>The colours of one type of toast.</summary>
    public sealed record Configuration(Type type, Color text_color, Color background_color);
}

/// <summary>One pooled toast. Its object also carries a canvas group.</summary>
public sealed class ToastMessage : Component
{
    public required Label content;
    public required Image background;
}
