using Brask.Engine.Objects;
using Brask.Engine.Storage;

namespace Brask.Engine.Interface;

/// <summary>Shows one of several options, and on a click opens a list to choose another from.</summary>
public sealed class Dropdown : Control, IClickHandler
{
    public Label Caption = null!;

    /// <summary>Inactive until opened; a layout group on it places the rows.</summary>
    public SceneObject List = null!;

    /// <summary>The template of a row, with a label on it or under it.</summary>
    public PushButton Row = null!;

    readonly List<SceneObject> rows = [];

    [field: Stored]
    public event Action<int>? Changed;

    public IReadOnlyList<string> Options { get; private set; } = [];

    public int Value { get; private set; }

    public string? Selected => Options.ElementAtOrDefault(Value);

    public void SetOptions(IEnumerable<string> options)
    {
        (Options, Value) = ([.. options], 0);
        Caption.Text = Selected ?? "";
        rows.ForEach(row => row.DestroyNow());
        rows.Clear();
        foreach (var (index, option) in Options.Index())
        {
            var row = Row.Copy(List.Transform);
            row.SceneObject.GetInChildren<Label>()!.Text = row.Name = option;
            row.Clicked += () => Choose(index);
            row.SceneObject.SetActive(true);
            rows.Add(row.SceneObject);
        }
    }

    public void OnPointerClick(PointerEvent pointer) => List.SetActive(AcceptsInput && !List.ActiveSelf);

    void Choose(int index)
    {
        List.SetActive(false);
        (Value, Caption.Text) = (index, Options[index]);
        Changed?.Invoke(index);
    }
}
