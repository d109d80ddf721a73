namespace Brask.Engine.Saving;

/// <summary>Where the settings are kept between launches. Values are longs, doubles, booleans and strings.</summary>
public interface ISettingsStorage
{
    IReadOnlyDictionary<string, object> Load();

    /// <summary>
    /// Takes over the values that one frame changed, to be stored together over what is stored, and returns without
    /// waiting for the disk.
    /// </summary>
    void Save(IReadOnlyDictionary<string, object> changes);

    /// <summary>False while what is handed over is not kept, for whatever reason.</summary>
    bool CanSave => true;
}
