namespace Brask.Runtime.PlayerPresenter;

/// <summary>Marks the ship on the home screen.</summary>
public sealed class HomeElement_Unit : Component;
