using Brask.Runtime;

namespace Brask.Content;

/// <summary>Images: pictures that keep their shape and let the pointer through, and panels that stretch and stop it.</summary>
public static class Pictures
{
    public static Sprite Art(string address) => Assets.Load<Sprite>(address);

    /// <summary>As large as it was drawn, unless it is sized afterwards.</summary>
    public static SceneObject Picture(string name, string address)
    {
        var sprite = Art(address);
        return Picture(name).Setting<Image>(image => image.Sprite = sprite).Sized(sprite.Size.X, sprite.Size.Y);
    }

    /// <summary>One whose sprite the game's code supplies.</summary>
    public static SceneObject Picture(string name) => Ui.Node(name, new Image { KeepsShape = true, BlocksPointer = false });

    public static SceneObject Picture(string name, Icon icon, float size) => Picture(name, icon.Address()).Sized(size, size);

    /// <param name="borders">Scales the sliced borders, for a panel much smaller or larger than it was drawn.</param>
    public static SceneObject Panel(string name, string address, float borders = 1) =>
        Ui.Node(name, new Image { Sprite = Art(address), PatternScale = borders });

    public static SceneObject Tiles(string name, string address) =>
        Ui.Node(name, new Image { Sprite = Art(address), Tiled = true });

    /// <summary>A plain colour over the whole of its parent.</summary>
    public static SceneObject Veil(string name, Color color) => Ui.Node(name, new Image { Color = color }).Filling();

    /// <summary>A banner with a heading on it, whose label is called "Title".</summary>
    public static SceneObject Ribbon(string key, float width, string address = "UI/ribbon") =>
        Panel("Ribbon", address).Sized(width, 148).Untouchable()
            .Holding(Texts.Heading("Title", 58).Saying(key).OneLine().Filling(118, 16, 118, 48));

    /// <summary>A bar with a <see cref="Slider"/>; the coloured image is its child "Fill".</summary>
    public static SceneObject Bar(string name, Color color, float width, float height = 56)
    {
        float scale = height / 56;
        return Panel(name, "UI/bar", scale).Sized(width, height).Untouchable()
            .Holding(Panel("Fill", "UI/bar_fill", scale).Tinted(color).Untouchable().Filling(12 * scale).Giving(out Image fill))
            .With(new Slider { Fill = fill, Value = 1 });
    }

    extension(SceneObject node)
    {
        /// <summary>Colours an image or a text.</summary>
        public SceneObject Tinted(Color color) => node.Setting<Renderer>(renderer => renderer.Color = color);

        /// <summary>Lets the pointer through a panel.</summary>
        public SceneObject Untouchable() => node.Setting<Image>(image => image.BlocksPointer = false);

        /// <summary>Changes one of the object's components in passing.</summary>
        public SceneObject Setting<T>(Action<T> change) where T : class
        {
            change(node.Require<T>());
            return node;
        }
    }
}
