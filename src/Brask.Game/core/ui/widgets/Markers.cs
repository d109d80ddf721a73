using Havrel.Core.Runtime;

namespace Brask.Runtime.UI;

/// <summary>Marks the strip along the top of the home screen that shows what the player owns.</summary>
public sealed class UIProfile : MonoSingleton<UIProfile>;

/// <summary>Marks the tab bar of the home screen.</summary>
public sealed class MenuBar : Component;
