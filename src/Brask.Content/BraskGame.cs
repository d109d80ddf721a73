/*
 * Tells the engine where the game's code and assets are, and in which order its sorting layers
 * stand.
 */
using Brask.Runtime;

namespace Brask.Content;

/// <summary>The game, as a host hands it to the engine.</summary>
public static class BraskGame
{
    /// <summary>
    /// The asset folder is resolved from the program's own directory, so the working directory does
    /// not matter.
    /// </summary>
    public static readonly GameDefinition Definition = new()
    {
        Assemblies = [typeof(Serialization).Assembly, typeof(BraskGame).Assembly],
        AssetRoot = Path.Combine(AppContext.BaseDirectory, "assets"),
        AddressPrefixes = ["Assets/_Brask/", "Sprites/", "Prefabs/", "ScriptableObjects/"],
        SortingLayers =
            [Layers.Background, Layers.Default, Layers.Ship, Layers.Enemy, Layers.Water, Layers.Bullet, Layers.Effect, Layers.UI],
        IconSheet = "Fonts/tmp_icon_font",
    };
}
