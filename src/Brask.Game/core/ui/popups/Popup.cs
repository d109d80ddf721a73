using Havrel.UIManager.Runtime;

namespace Tarsin.UIComponent;

/// <summary>A popup whose controls do all its work.</summary>
public sealed class Popup : Component, IPopup;
