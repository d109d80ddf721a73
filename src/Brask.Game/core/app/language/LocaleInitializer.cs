using Languages = Brask.Engine.Languages.Localization;

namespace Tarsin.Localization;

/// <summary>Selects the stored language, or that of the system until the player has chosen one.</summary>
public sealed class LocaleInitializer : Component
{
    const string Key = "language";

    /// <summary>Empty while the system decides.</summary>
    public static string LocaleCode { get => Settings.GetString(Key); set => Settings.SetString(Key, value); }

    protected override void OnStart()
    {
        if (Languages.Find(LocaleCode is "" ? App.Platform.Device.Language : LocaleCode) is { } locale)
            Languages.Selected = locale;
    }
}
