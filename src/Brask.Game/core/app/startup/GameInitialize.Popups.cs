using System.Diagnostics.CodeAnalysis;
using Havrel.UIManager.Runtime;

namespace Brask.Runtime;

public static partial class GameInitialize
{
    /// <summary>The seconds that most popups take to open and to close.</summary>
    public const float PopupDuration = 0.2f;

    /// <summary>The name of the child that holds a popup's panel. A popup without one opens and closes at once.</summary>
    public const string PopupContent = "Content";

    public static Sequence Show(IPopupIdentity identity, float duration) => Show(identity.GetPopup(), duration);

    public static Sequence Hide(IPopupIdentity identity, float duration) => Hide(identity.GetPopup(), duration);

    /// <summary>Opens a popup from the next tween update on, also while the game is paused.</summary>
    [return: NotNullIfNotNull(nameof(popup))]
    public static Sequence? Show(IPopup? popup, float duration)
    {
        if (popup is not Component component)
            return null;
        if (component.SceneObject.Child(PopupContent) is not { } content)
            return new Sequence(popup).AppendCallback(() => Transition.Show(popup));

        // The panel takes no tap until it stands still, also on the first opening, when it has no group yet.
        return new Sequence(popup)
            .AppendCallback(() =>
            {
                DisableContentInteraction(content);
                content.Transform.LocalScale = Vector3.Zero;
            })
            .AppendCallback(() => Transition.Show(popup))
            .Append(content.Transform.Pop(shown: true, duration))
            .AppendCallback(() => EnableContentInteraction(content))
            .Unscaled();
    }

    [return: NotNullIfNotNull(nameof(popup))]
    public static Sequence? Hide(IPopup? popup, float duration)
    {
        if (popup is not Component component)
            return null;
        if (component.SceneObject.Child(PopupContent) is not { } content)
            return new Sequence(popup).AppendCallback(() => Transition.Hide(popup));

        return new Sequence(popup)
            .AppendCallback(() => DisableContentInteraction(content))
            .Append(content.Transform.Pop(shown: false, duration))
            .AppendCallback(() => Transition.Hide(popup))
            .Unscaled();
    }

    /// <summary>The object's canvas group, added when it has none, with its input switched off.</summary>
    public static CanvasGroup TryGetCanvasGroup(SceneObject content)
    {
        var group = content.Get<CanvasGroup>() ?? content.Add<CanvasGroup>();
        group.Interactable = group.BlocksPointer = false;
        return group;
    }

    public static void EnableContentInteraction(SceneObject content)
    {
        var group = TryGetCanvasGroup(content);
        group.Interactable = group.BlocksPointer = true;
    }

    public static void DisableContentInteraction(SceneObject content) => TryGetCanvasGroup(content);
}
