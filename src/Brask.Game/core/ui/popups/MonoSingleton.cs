namespace Havrel.UIManager.Runtime;

/// <summary>The base of the interface's one-of-a-kind components: the popup host, the camera control and the game view.</summary>
public abstract class MonoSingleton<T> : Core.Runtime.MonoSingleton<T> where T : class;
