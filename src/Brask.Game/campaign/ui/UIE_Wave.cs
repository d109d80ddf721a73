using Brask.Runtime.Book;

namespace Brask.Runtime.UI;

/// <summary>The day's number, over a strip with a node for each of its waves.</summary>
public sealed class UIE_Wave : Component
{
    const float Seconds = 0.2f;

    public UIE_WaveNode[] m_wave_nodes = [];
    public required Image m_wave_fill;
    public required Label m_text_mesh;

    int m_total_waves;

    /// <param name="day">The day's index.</param>
    public void Set(int day, int total_waves)
    {
        m_text_mesh.Text = StartDayAdapter.DayText(day + 1);
        m_total_waves = total_waves;
        for (int k = 0; k < m_wave_nodes.Length; k++)
        {
            m_wave_nodes[k].SceneObject.SetActive(k < total_waves);
            m_wave_nodes[k].None();
        }
        m_wave_fill.FillAmount = 0;
    }

    public Tween Active(bool active, float duration) => Transform.Pop(active, duration);

    /// <summary>Marks a wave as under way. One that the day does not have has no tween.</summary>
    public Tween? Current(int wave_index) => NodeOf(wave_index)?.Current(true, Seconds);

    /// <summary>Marks a wave as beaten. One that the day does not have has no tween.</summary>
    public Tween? Pass(int wave_index)
    {
        if (NodeOf(wave_index) is not { } node)
            return null;
        Tweens.Kill(m_wave_fill);
        return new Sequence(this)
            .Append(node.Current(false, Seconds))
            .Join(m_wave_fill.TweenFill((float)wave_index / Math.Max(m_total_waves - 1, 1), Seconds))
            .Append(node.Pass(true, Seconds));
    }

    UIE_WaveNode? NodeOf(int wave_index) => wave_index < m_total_waves ? m_wave_nodes.ElementAtOrDefault(wave_index) : null;
}
