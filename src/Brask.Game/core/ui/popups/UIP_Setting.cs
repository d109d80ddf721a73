using Havrel.UIManager.Runtime;

namespace Brask.Runtime.UI;

/// <summary>The settings popup.</summary>
public sealed class UIP_Setting : Component, IPopup;
