/*
 * Borrows a view from VisualManager for each resource when enabled, fills it through Adapter, and
 * gives the views back when disabled. The resources must be set before enabling, as they are read
 * only then.
 */
using Brask.Runtime;
using Tarsin.Economy;

namespace GameRuntime.Economy;

/// <summary>Lists reward items as pooled views that pop in one after another. It grants nothing.</summary>
public class Collector : Component
{
    public UiRect m_content = null!;

    /// <summary>Set by whoever opens the list, before showing it.</summary>
    [NotStored]
    public IResource[]? resources;

    readonly List<IView> m_views = [];

    protected override void OnEnable()
    {
        foreach (var resource in resources ?? [])
        {
            if (!VisualManager.Instance.TryGet<IView>(resource, m_content, out var view))
            {
                Log.Error($"Resource {resource.GetType().FullName} not found");
                continue;
            }

            Adapter.Populate(resource, view);
            // Counts only views already shown, so a skipped item leaves no gap: the delays run
            // 0.2, 0.3, 0.4 seconds.
            PopIn(view.gameObject!, delay: 0.2f + 0.1f * m_views.Count);
            m_views.Add(view);
        }
    }

    protected override void OnDisable()
    {
        foreach (var view in m_views)
        {
            // Stops a pop that is still waiting or running, which would otherwise go on scaling a
            // view that the pool may have lent out again.
            Tweens.Kill(view.gameObject!.Transform);
            view.gameObject.SetActive(false);
            if (VisualManager.Instance.Exists())
                VisualManager.Instance.Return(view);
        }

        m_views.Clear();
    }

    static void PopIn(SceneObject view, float delay)
    {
        view.SetActive(true);
        // Zero scale keeps the active view unseen until its delay has passed.
        view.Transform.LocalScale = Vector3.Zero;
        view.Transform.Pop(shown: true, 0.2f).Delayed(delay);
    }
}
