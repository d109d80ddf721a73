using Havrel.Core.Runtime;

namespace Brask.Runtime;

/// <summary>The play area: the part of the world behind its own interface rectangle.</summary>
[ExecutionOrder(-500)]
public sealed class GameView : Havrel.UIManager.Runtime.MonoSingleton<GameView>
{
    /// <summary>A snapshot; whoever moves the camera calls <see cref="Apply"/> afterwards.</summary>
    public Rect rect;

    public void Apply() => rect = this.UiRect.WorldRect();

    protected override void OnStart() => Apply();
}
