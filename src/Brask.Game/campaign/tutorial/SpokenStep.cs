namespace Brask.Runtime;

/// <summary>A step that dims the screen and types a text out on a panel. Times are in seconds.</summary>
public abstract class SpokenStep : TutorialStep
{
    public LocalizedString m_localized_string = null!;
    public Label m_text_mesh = null!;
    public SceneObject m_content = null!;
    public Image m_image_background = null!;

    /// <summary>From the panel's showing to the first letter.</summary>
    public float m_waiting_duration = 2;

    /// <summary>The longest that the typing takes.</summary>
    public float m_text_duration = 2;

    public float m_character_duration = 0.04f;
    public float m_background_duration = 0.2f;
    public float m_background_alpha = 0.9f;

    /// <summary>
    /// Blocks the screen and dims it at once, so that nothing under it looks as if it could be tapped while the curtain
    /// opens; the empty panel shows after the delay.
    /// </summary>
    protected Sequence Open(float delay)
    {
        m_image_background.SceneObject.SetActive(true);
        m_image_background.Color = Color.Black.WithAlpha(m_background_duration > 0 ? 0 : m_background_alpha);
        m_text_mesh.Text = "";
        return new Sequence(this)
            .Append(m_image_background.TweenAlpha(m_background_alpha, m_background_duration))
            .AppendInterval(delay)
            .AppendCallback(() => m_content.SetActive(true))
            .AppendInterval(m_waiting_duration);
    }

    protected Tween Typing()
    {
        string text = m_localized_string.ToString();
        float seconds = Math.Min(m_character_duration * text.Length, m_text_duration);
        return Tweens.Typing(this, text, seconds, typed => m_text_mesh.Text = typed);
    }

    protected void Close()
    {
        m_content.SetActive(false);
        m_image_background.SceneObject.SetActive(false);
    }
}
