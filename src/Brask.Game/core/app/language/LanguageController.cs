/*
 * Copies one template row per locale, and relies on activation order to hand each copy its data
 * before it wakes.
 */
using Languages = Brask.Engine.Languages.Localization;

namespace Tarsin.Localization;

/// <summary>Fills the language popup with a row for each of the game's languages.</summary>
public sealed class LanguageController : Component
{
    public required Language m_language;
    public required Transform m_content;
    public required ToggleGroup m_toggle_group;

    protected override void OnWake()
    {
        // Copies of an inactive template stay asleep, so Language.OnWake finds Locale already set
        // when the row is activated below.
        m_language.SceneObject.SetActive(false);
        foreach (var locale in Languages.Locales)
        {
            var row = m_language.Copy(m_content);
            (row.Name, row.Locale, row.ToggleGroup) = (locale.Code, locale, m_toggle_group);
            row.SceneObject.SetActive(true);
        }
    }
}
