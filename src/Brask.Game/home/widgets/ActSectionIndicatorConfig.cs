namespace Brask.Runtime;

/// <summary>Makes a section with a carousel taller while it needs room for the page marks.</summary>
public sealed class ActSectionIndicatorConfig : Component
{
    public float height_with_indicator = 712;
    public float height_without_indicator = 661;
    public UiRect? rect;
    public required SceneObject indicator;

    /// <summary>The list that the section stands in, which closes up when the marks go.</summary>
    public required UiRect parent_content_size_fitter;

    public void SetHeight(bool with_indicator)
    {
        if (rect is null)
        {
            Log.Error("RectTransform is not assigned.");
            return;
        }

        rect.Size = rect.Size with { Y = with_indicator ? height_with_indicator : height_without_indicator };
        indicator.SetActive(with_indicator);
        if (!with_indicator)
            Layouts.Rebuild(parent_content_size_fitter);
    }
}
