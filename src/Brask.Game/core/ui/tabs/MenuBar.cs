namespace Brask.Runtime.UI;

/// <summary>Marks the tab bar of the home screen.</summary>
public sealed class MenuBar : Component;
