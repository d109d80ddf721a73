namespace Brask.Engine.Saving;

/// <summary>Where the settings are kept between launches. Values are longs, doubles, booleans and strings.</summary>
public interface ISettingsStorage
{
    IReadOnlyDictionary<string, object> Load();

    /// <summary>Takes over one whole frame's state, and returns without waiting for the disk.</summary>
    void Save(IReadOnlyDictionary<string, object> values);
}
