using System.Security.Cryptography;
using System.Text;
using SkiaSharp;

namespace Brask.Harness;

/// <summary>Looks at a session: what is on its screen, and the state behind that.</summary>
public static class Looking
{
    /// <summary>Every component of a kind on an active object.</summary>
    public static List<T> Active<T>() where T : class
    {
        List<T> found = [];
        foreach (var root in Scenes.Roots)
            AddActive(root, found);
        return found;
    }

    /// <summary>The first component of a kind on an active object, or null.</summary>
    public static T? First<T>() where T : class => Active<T>().FirstOrDefault();

    /// <summary>The active interface objects of a name; "Shop/Close" is a "Close" anywhere under a "Shop".</summary>
    public static IEnumerable<SceneObject> Named(string name)
    {
        string[] names = name.Split('/');
        return Active<UiRect>().Select(rect => rect.SceneObject)
            .Where(node => node.Name == names[^1] && names.All(node.Path.Split('/').Contains));
    }

    public static IEnumerable<Label> VisibleLabels() => Active<Label>().Where(label => label is { IsRunning: true, Text: not "" }
        && label.UiRect.ScreenRect is { Height: > 1 } area && area.Overlaps(Screen.Whole) && IsOpaque(label.SceneObject));

    public static bool Shows(string text) => VisibleLabels().Any(label => label.Text.Contains(text));

    /// <summary>The present frame, drawn in software.</summary>
    public static SKBitmap Screenshot(int width = (int)Screen.Width)
    {
        var bitmap = new SKBitmap(width, width * 16 / 9);
        using var canvas = new SKCanvas(bitmap);
        using var painter = new Painter();
        canvas.Clear(SKColors.Black);
        painter.DrawFrame(canvas, SKRect.Create(bitmap.Width, bitmap.Height));
        return bitmap;
    }

    public static void SaveScreenshot(string path, int width = (int)Screen.Width)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var bitmap = Screenshot(width);
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    /// <summary>A digest of the save, the frame number and where every active object stands.</summary>
    public static string StateHash()
    {
        var state = new StringBuilder().Append(Clock.Frame).Append(Encoding.UTF8.GetString(SettingsFormat.Write(Settings.All)));
        foreach (var transform in Active<Transform>())
            state.Append(transform.Name).Append(transform.Position).Append(transform.Get<Label>()?.Text);
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(state.ToString())))[..16];
    }

    static bool IsOpaque(SceneObject? node) => node is null || (node.Opacity > 0 && IsOpaque(node.Parent));

    static void AddActive<T>(SceneObject node, List<T> found)
    {
        if (!node.IsActive)
            return;
        foreach (var component in node.Components)
            if (component is T match)
                found.Add(match);
        foreach (var child in node.Transform.Children)
            AddActive(child.SceneObject, found);
    }
}
