/*
 * Builds its row once on waking, so Locale must be set before the object becomes active. Choosing
 * the row changes the running game's language and also stores the code, which LocaleInitializer
 * reads at its next start. NameOf also serves CurrentLanguage; its title-casing turns a native
 * name such as "français" into "Français".
 */
using Languages = Brask.Engine.Languages.Localization;

namespace Tarsin.Localization;

/// <summary>One row of the language list, written in its own language and font.</summary>
public sealed class Language : Component
{
    const string FontTable = "Fonts";

    public required Label m_text_mesh;
    public required Toggle m_toggle;
    public Locale Locale = null!;

    public ToggleGroup? ToggleGroup { get => m_toggle.Group; set => m_toggle.Group = value; }

    /// <summary>What a language calls itself.</summary>
    public static string NameOf(Locale locale) => locale.Culture.TextInfo.ToTitleCase(locale.Culture.NativeName);

    protected override void OnWake()
    {
        m_text_mesh.Text = NameOf(Locale);
        m_toggle.Changed += OnToggled;
        m_toggle.IsOn = Locale == Languages.Selected;
        m_text_mesh.Style = m_text_mesh.Style with
        {
            Font = Languages.GetAsset<Font>(FontTable, "font", Locale),
            Effect = Languages.GetAsset<TextEffect>(FontTable, "material outline shadow", Locale),
        };
    }

    /// <summary>
    /// Ignores the switch-off, so that a row losing its selection does not select its own language
    /// again.
    /// </summary>
    void OnToggled(bool on)
    {
        if (!on)
            return;
        Languages.Selected = Locale;
        LocaleInitializer.LocaleCode = Locale.Code;
    }
}
