using Havrel.UIManager.Runtime;

namespace GameRuntime.Economy;

/// <summary>The popup that shows what has just been granted.</summary>
public sealed class UIP_Reward : Collector, IPopup;
