using Brask.Runtime;
using Havrel.UIManager.Runtime;
using Tarsin.UIElement;

namespace Brask.Content;

/// <summary>The frames of popups and of the home screen's pages. Each takes the component that its identity names.</summary>
public static class Popups
{
    /// <summary>The usual popup: <see cref="Frame"/> with a close button, over a dimmer.</summary>
    public static SceneObject Framed(
        Component popup, string titleKey, float width, float height, params IEnumerable<SceneObject> body) =>
        Bare(popup, Frame(titleKey, width, height, body).Holding(CloseButton(popup).Anchored(Align.TopRight, -26, -26)));

    /// <summary>A <see cref="Framed"/> popup as tall as its body's column, and at least <paramref name="minHeight"/>.</summary>
    public static SceneObject FittedFramed(
        Component popup, string titleKey, float width, float minHeight, params IEnumerable<SceneObject> body) =>
        Bare(popup, FittedFrame(titleKey, width, body).Setting<ColumnLayout>(column => column.MinLength = minHeight)
            .Holding(CloseButton(popup).With(new LayoutElement { Ignored = true }).Anchored(Align.TopRight, -26, -26)));

    /// <summary>A dimmer, and in front of it a "Content" as large as the screen, which scales in and out.</summary>
    public static SceneObject Bare(Component popup, params IEnumerable<SceneObject> content) => Page(
        popup,
        Pictures.Veil("Dimmer", Palette.Dimmer).With(new AlphaBackground()),
        Ui.Node(GameInitialize.PopupContent).Filling().Holding(content));

    /// <summary>A popup that is only switched on and off, below the home screen's bars.</summary>
    public static SceneObject Page(Component popup, params IEnumerable<SceneObject> content) =>
        Ui.Node(popup.GetType().Name, popup, new Canvas().As(out var canvas))
            .With(new Layer { rootCanvas = canvas, order = Orders.Page }).Filling().Holding(content);

    /// <summary>Parchment in a wooden frame under a title. The body is 140 narrower and 190 lower than the frame.</summary>
    public static SceneObject Frame(string titleKey, float width, float height, params IEnumerable<SceneObject> body) =>
        Pictures.Panel("Frame", "UI/popup_frame").Sized(width, height).Holding(
            Ui.Node("Body").Filling(70, 110, 70, 80).Holding(body),
            Title(titleKey, width));

    /// <summary>A <see cref="Frame"/> that is as tall as the column of its body's active parts.</summary>
    public static SceneObject FittedFrame(string titleKey, float width, params IEnumerable<SceneObject> body) =>
        Pictures.Panel("Frame", "UI/popup_frame").Sized(width, 0)
            .With(new ColumnLayout { Spacing = 20, Padding = new(70, 100, 70, 76), FitsContent = true }).Holding(body)
            .Holding(Title(titleKey, width).With(new LayoutElement { Ignored = true }));

    /// <summary>Two buttons side by side at the foot of a frame's body.</summary>
    public static SceneObject Choice(SceneObject left, SceneObject right) =>
        Lists.Row("Choice", 28, left, right).AlongBottom(140, 4);

    public static SceneObject CloseButton(Component popup) => Buttons.Drawn("Close", "UI/button_close").Closing(popup);

    /// <summary>Makes a click on an object close a popup.</summary>
    public static SceneObject Closing(this SceneObject button, Component popup) =>
        button.With(new UIE_ClosePopup { m_popup = popup });

    static SceneObject Title(string key, float frameWidth) =>
        Pictures.Ribbon(key, Math.Min(frameWidth - 170, 700)).Anchored(Align.Top, 0, -20);
}
