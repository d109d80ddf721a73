namespace Brask.Runtime;

/// <summary>The icon of each type of ally.</summary>
public static class AllianceExtensions
{
    const int FirstGlyph = 41;

    public static LoadHandle<Sprite> AsyncIcon(this Ally.Type type) => FontUtility.AsyncIcon((Icon)(FirstGlyph + (int)type));
}
