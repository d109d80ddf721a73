using Havrel.Core.Runtime;

namespace Brask.Runtime.UI;

/// <summary>Marks the strip along the top of the home screen that shows what the player owns.</summary>
public sealed class UIProfile : MonoSingleton<UIProfile>;
