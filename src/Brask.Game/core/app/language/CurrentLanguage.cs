using Tarsin.UIElement;
using Languages = Brask.Engine.Languages.Localization;

namespace Tarsin.Localization;

/// <summary>Shows the selected language, and opens the list of them when clicked.</summary>
public sealed class CurrentLanguage : UIE_Language
{
    public required Label m_text_mesh;

    protected override void OnEnable()
    {
        Languages.Changed += Show;
        Show(Languages.Selected);
    }

    protected override void OnDisable() => Languages.Changed -= Show;

    void Show(Locale locale) => m_text_mesh.Text = Language.NameOf(locale);
}
