/*
 * Runs one sequence that raises the toast, counts two numbers and returns the object to the pool
 * it was given. Show prepares the starting texts, colours and position; Count then drives Text and
 * InCrease. The whole run takes two seconds: 0.15 to enter, 1 to count, 0.2 to punch, 0.5 to wait
 * and 0.15 to leave.
 */
namespace Brask.Runtime.UI;

/// <summary>Pops up, counts the ship's power from what it was to what it is, and goes back to its pool.</summary>
public sealed class PowerToast : Component
{
    public UiRect rect = null!;
    public Label m_content = null!;
    public Label m_change = null!;
    public SceneObject up = null!;
    public SceneObject down = null!;
    public Color red;
    public Color green;

    public void Show(int old_power, int new_power, UIPool<PowerToast> pool)
    {
        // Equal powers count as a rise.
        bool fell = new_power < old_power;
        int change = Math.Abs(new_power - old_power);
        (m_content.Text, m_change.Text, m_change.Color) = ($"{old_power}", $"{change}", fell ? red : green);
        m_change.SceneObject.SetActive(true);
        up.SetActive(!fell);
        down.SetActive(fell);

        SceneObject.SetActive(true);
        rect.MoveToFront();
        // The resting height is read before the rect drops by 100, as the tween has to bring it
        // back there for the next use.
        float rest = rect.AnchoredPosition.Y;
        rect.AnchoredPosition -= new Vector2(0, 100);
        rect.LocalScale = new(0.1f);
        // Going from 1000 to 1250, the total climbs to 1250 while the difference runs from 250
        // down to 0.
        new Sequence(this)
            .Append(rect.TweenScale(1, 0.15f))
            .Join(rect.TweenAnchoredY(rest, 0.15f).Eased(Ease.Linear))
            .Append(Count(old_power, new_power, Text))
            .Join(Count(change, 0, InCrease))
            .AppendCallback(Hide)
            .Append(m_content.Transform.PunchScale(new(0.15f), 0.2f, vibrato: 1, elasticity: 0))
            .AppendInterval(0.5f)
            .Append(rect.Pop(shown: false, 0.15f))
            .AppendCallback(() => pool.Return(this));
    }

    public void Text(int power) => m_content.Text = power.Grouped();

    public void InCrease(int change) => m_change.Text = change.Grouped();

    /// <summary>Hides the difference, once it has been counted in.</summary>
    public void Hide() => m_change.SceneObject.SetActive(false);

    /// <summary>
    /// Tweens a float over one second and rounds it, so the labels get whole numbers.
    /// </summary>
    Tween Count(int from, int to, Action<int> write) =>
        Tweens.Between(this, from, to, 1, value => write((int)MathF.Round(value))).Eased(Ease.Linear);
}
