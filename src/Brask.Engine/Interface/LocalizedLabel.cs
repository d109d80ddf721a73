using Brask.Engine.Languages;
using Brask.Engine.Objects;

namespace Brask.Engine.Interface;

/// <summary>Keeps the label on its object showing a localised string, through changes of language.</summary>
public sealed class LocalizedLabel : Component
{
    public LocalizedString? Text
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                Refresh();
        }
    }

    /// <summary>Shows the text anew, after its arguments or variables have changed.</summary>
    public void Refresh()
    {
        if (Text is not null)
            Require<Label>().Text = Text.ToString();
    }

    protected internal override void OnEnable()
    {
        Localization.Changed += OnLocaleChanged;
        Refresh();
    }

    protected internal override void OnDisable() => Localization.Changed -= OnLocaleChanged;

    void OnLocaleChanged(Locale locale) => Refresh();
}
