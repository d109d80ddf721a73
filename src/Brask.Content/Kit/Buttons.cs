using Tarsin.UIElement;

namespace Brask.Content;

/// <summary>The colours of buttons: green goes ahead, gold spends, blue informs, red gives up.</summary>
public enum Paint { Green, Gold, Blue, Red, Purple, Grey, Wood }

/// <summary>
/// Buttons that press in and click. What one does is a component added to it: <c>.With(new PushButton(shop.Buy))</c>.
/// </summary>
public static class Buttons
{
    const float DrawnHeight = 130;

    public static string FaceOf(Paint paint) => $"UI/button_{paint.ToString().ToLowerInvariant()}";

    /// <summary>A bevelled button without a caption; see <see cref="OnFace"/>.</summary>
    public static SceneObject Blank(string name, Paint paint, float width, float height = DrawnHeight) =>
        Pictures.Panel(name, FaceOf(paint), Math.Min(height / DrawnHeight, 1.2f)).Sized(width, height).Pressable();

    /// <summary>A bevelled button with a localised label called "Caption".</summary>
    public static SceneObject Captioned(string name, Paint paint, string key, float width, float height = DrawnHeight) =>
        Blank(name, paint, width, height).OnFace(Texts.Heading("Caption", Math.Max(0.38f * height, 30)).Saying(key));

    /// <summary>A wooden square with an icon on it.</summary>
    public static SceneObject Square(string name, string icon, float size = 110) =>
        Pictures.Panel(name, "UI/button_square", size / 120).Sized(size, 1.05f * size).Pressable()
            .Holding(Pictures.Picture("Icon", icon).Sized(0.66f * size, 0.66f * size).Anchored(Align.Center, 0, 0.08f * size));

    /// <summary>A picture that is a button by itself, such as an arrow.</summary>
    public static SceneObject Drawn(string name, string address) => Pictures.Picture(name, address).Pressable();

    extension(SceneObject button)
    {
        /// <summary>Gives anything the feel of a button.</summary>
        public SceneObject Pressable() => button.With(new UIE_ButtonClick(), new UIE_ButtonScale());

        /// <summary>Spreads a text or a row over the face of a bevelled button, clear of its rim and its lip.</summary>
        public SceneObject OnFace(SceneObject content)
        {
            float scale = button.Require<Image>().PatternScale;
            return button.Holding(content.Filling(20 * scale, 6 * scale, 20 * scale, 26 * scale));
        }
    }
}
