/*
 * Keeps the shared colours in one place, each parsed from its hex string when the class is
 * initialised and read-only from then on, so that a change here reaches every use of the name.
 */
namespace Brask.Content;

/// <summary>The game's colours.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex("#2A1A14");
    public static readonly Color Cream = Color.Hex("#FFF8E6");
    public static readonly Color Parchment = Color.Hex("#F6E3B4");
    public static readonly Color Wood = Color.Hex("#A8642F");
    public static readonly Color Sky = Color.Hex("#8FD8F0");
    public static readonly Color Sea = Color.Hex("#1B8FB8");
    public static readonly Color Gold = Color.Hex("#FFC53D");
    public static readonly Color Go = Color.Hex("#5CC23A");
    /// <summary>
    /// Also the colour given to error toasts in Messages, so a change shows there too.
    /// </summary>
    public static readonly Color Danger = Color.Hex("#E5483C");
    public static readonly Color Gem = Color.Hex("#B35CF0");

    /// <summary>Of text on parchment.</summary>
    public static readonly Color Writing = Color.Hex("#4F2C16");

    /// <summary>Of the veil behind a popup.</summary>
    public static readonly Color Dimmer = Color.Hex("#08141FC8");
}
