using Havrel.Core.Runtime;
using Tarsin.Economy;

namespace Brask.Runtime.Book;

/// <summary>
/// The story book: the log of a run, which grows at its foot. At rest, an entry that an edge of the log would cut fades
/// away, and it comes back while the log is scrolled.
/// </summary>
public sealed partial class MessageView : MonoSingleton<MessageView>
{
    const float ScrollSecondsPerPixel = 0.01f;
    const float LongestScroll = 1;
    const float PopSeconds = 0.2f;
    const float FadeSeconds = 0.15f;

    public required UiRect m_content;
    public required UiRect m_viewport;
    public required UIB_Event event_button;
    public required ScrollView m_scroll;

    Task m_last_scroll = Task.CompletedTask;

    static Dictionary<Type, IAdapter> adapters = null!;

    [OnLaunch]
    static void FindAdapters() => Handlers.Fill(adapters = [], adapter => adapter.message_type);

    /// <summary>Scrolls back to the foot of the log and pops the message in there. Entries keep the order of the calls.</summary>
    public async Task Add<T>(T message) where T : IMessage
    {
        if (!adapters.TryGetValue(message.type, out var adapter))
        {
            Log.Error($"Cannot add adapter {message.type.Name}");
            return;
        }
        await (m_last_scroll = ScrollToFoot(after: m_last_scroll));
        if (!this.Exists())
            return;

        var entry = adapter.visual_prefab.Copy(m_content);
        adapter.Populate(message, entry);
        entry.Transform.LocalScale = Vector3.Zero;
        await entry.Transform.Pop(shown: true, PopSeconds).OnUpdate(() => Layouts.Rebuild(m_content))
            .AsyncWaitForCompletion(CancellationToken.None);
    }

    /// <summary>Takes the pages away under the popup that ends a run, which would leave its entries cut at its edges.</summary>
    public void Retire() => m_viewport.SceneObject.SetActive(false);

    public Task AnimIn(CancellationToken token = default) => Show(true, event_button.in_position, Ease.OutBack, token);

    public Task AnimOut(CancellationToken token = default) => Show(false, event_button.out_position, Ease.InBack, token);

    Task Show(bool shown, Vector2 button_position, Ease ease, CancellationToken token)
    {
        m_viewport.SceneObject.SetActive(shown);
        event_button.AnimTween(button_position, ease, token, UIB_Event.SlideSeconds).Forget();
        return Task.CompletedTask;
    }

    protected override void OnLateFrame()
    {
        var window = m_scroll.Viewport.ScreenRect;
        bool resting = m_scroll.IsResting;
        float step = Clock.UnscaledDeltaTime / FadeSeconds;
        foreach (var child in m_content.Children)
        {
            var area = ((UiRect)child).ScreenRect;
            bool whole = area.Y >= window.Y - 1 && area.YMax <= window.YMax + 1;
            var entry = child.SceneObject;
            entry.Opacity = Maths.MoveTowards(entry.Opacity, whole || !resting ? 1 : 0, step);
        }
    }

    async Task ScrollToFoot(Task after)
    {
        await after;
        float seconds = Math.Min(MathF.Abs(m_content.AnchoredPosition.Y) * ScrollSecondsPerPixel, LongestScroll);
        await m_content.TweenAnchoredY(0, seconds).Eased(Ease.Linear).AsyncWaitForCompletion(CancellationToken.None);
    }
}
