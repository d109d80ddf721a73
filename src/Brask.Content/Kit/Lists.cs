using Brask.Runtime.UI;

namespace Brask.Content;

/// <summary>Objects that place their children.</summary>
public static class Lists
{
    public static SceneObject Row(string name, float spacing, params IEnumerable<SceneObject> children) =>
        Ui.Node(name, new RowLayout { Spacing = spacing }).Holding(children);

    public static SceneObject Column(string name, float spacing, params IEnumerable<SceneObject> children) =>
        Ui.Node(name, new ColumnLayout { Spacing = spacing }).Holding(children);

    /// <summary>
    /// A clipped list that scrolls. Its items go under <paramref name="content"/>, which the layout keeps as long as they
    /// are.
    /// </summary>
    /// <param name="fromBottom">For a list that grows at the bottom and stays there, like a log.</param>
    public static SceneObject Scroll(string name, LayoutGroup layout, out UiRect content, bool fromBottom = false)
    {
        layout.FitsContent = true;
        var items = Ui.Node("Items", layout);
        content = items.UiRect;
        content.Pivot = fromBottom ? Align.Bottom : Align.Top;
        return Ui.Node(name, new Mask(), new ScrollView { Content = content })
            .Holding(fromBottom ? items.AlongBottom(0) : items.AlongTop(0));
    }

    /// <summary>A pool for the items of a list. Those that are not in use wait under <paramref name="spare"/>.</summary>
    public static UIPool<T> Pool<T>(T template, SceneObject spare) where T : Component =>
        new() { m_prefab = template, m_pool_transform_parent = spare.Transform };
}
