using Brask.Runtime.UI;

namespace Brask.Content;

/// <summary>The looks of toasts and tooltips.</summary>
static class Messages
{
    // A toast is at its brightest half-way through its animation, so it hurries there and lingers.
    static readonly Curve lingering = new((0, 0), (0.12f, 0.42f), (0.8f, 0.51f), (1, 1));

    // Below the middle, where an ally's sheet has its skills, which a level or a price never changes.
    public static SceneObject Toasts() => Layer("Toasts", Orders.Toast)
        .Holding(Ui.Node("In").At(0, -395).As(out var start), Ui.Node("Out").At(0, -135).As(out var end)).As(out var layer)
        .With(new Toast
        {
            m_configurations =
            [
                new(Toast.Type.Normal, Color.White, Color.Hex("#3A3558")),
                new(Toast.Type.Warning, Color.White, Color.Hex("#F29A2E")),
                new(Toast.Type.Error, Color.White, Palette.Danger),
            ],
            m_pool = Lists.Pool(ToastItem(), layer),
            m_animation_curve = lingering,
            duration = 2,
            m_in = start.Transform,
            m_out = end.Transform,
        });

    public static SceneObject Tooltips() => Layer("Tooltips", Orders.Tooltip).As(out var layer)
        .With(new Tooltip { m_pool = Lists.Pool(TooltipItem(), layer) });

    static SceneObject Layer(string name, int order) => Ui.Node(name, new Canvas { SortingOrder = order }).Filling(16);

    static ToastMessage ToastItem() =>
        Box("Toast", "UI/toast", 900, new(50, 30), Texts.Heading("Text", 44).Giving(out Label text)).Untouchable()
            .Giving(out Image background).Add(new ToastMessage { content = text, background = background });

    // It hangs from the point that it is shown at.
    static TooltipMessage TooltipItem()
    {
        var box = Box("Tooltip", "UI/tooltip", 860, new(40, 32, 40, 42), Texts.Body("Text", 34).Giving(out Label text));
        box.UiRect.Pivot = Align.Top;
        return box.Add(new TooltipMessage { text = text, tooltipRect = box.UiRect, canvasGroup = box.Require<CanvasGroup>() });
    }

    /// <summary>A panel that is as tall as its text needs.</summary>
    static SceneObject Box(string name, string art, float width, Insets padding, SceneObject text) =>
        Pictures.Panel(name, art).Sized(width, 0).Holding(text.Growing(Grows.Taller))
            .With(new CanvasGroup(), new ColumnLayout { Padding = padding, Stretches = true, FitsContent = true });
}
