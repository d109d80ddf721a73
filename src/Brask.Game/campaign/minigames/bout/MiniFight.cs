using Brask.Runtime.Stuffs;
using Brask.Runtime.UI;
using Havrel.UIManager.Runtime;

namespace Brask.Runtime;

/// <summary>The lower half of a fight: the skill panel, then one tap game, then the skill panel again.</summary>
public sealed class MiniFight : MonoSingleton<MiniFight>
{
    public required Camera mini_camera;
    public required AMiniGame[] minigames;
    public required VFXMiniGame vfx_minigame;

    UI_Skills ui_skills = null!;
    CancellationTokenSource? cancellation;
    bool disposed;
    bool closed;

    /// <summary>The delay of a bout that waits for the last fight's game to leave the screen.</summary>
    float? waiting_time;

    /// <summary>From the choice of a game until it has left the screen.</summary>
    public bool is_runnning { get; private set; }

    /// <summary>A fight begins; its game comes after <paramref name="time"/> seconds of the skill panel.</summary>
    public void Play(float time)
    {
        cancellation?.Cancel();
        (cancellation, disposed) = (new(), false);
        waiting_time = is_runnning ? time : null;
        if (!is_runnning)
            Bout(time, cancellation.Token).Forget();
    }

    /// <summary>The fight is over. A game that is on screen plays on, and closes the skill panel when it ends.</summary>
    public void Dispose()
    {
        cancellation?.Cancel();
        disposed = true;
        if (!is_runnning)
            Disable();
        Tooltip.Instance.Clear();
    }

    /// <summary>The run is decided: no game starts any more, and one that is on screen plays on.</summary>
    public void Close() => closed = true;

    /// <summary>
    /// The run is over. A game that is on screen plays to its end and pays, and one that is being announced never starts.
    /// </summary>
    public void End()
    {
        Close();
        Dispose();
    }

    /// <summary>A game has left the screen.</summary>
    public void Disable()
    {
        is_runnning = false;
        Tooltip.Instance.Clear();

        // While the fight goes on the camera stays, because it also shows the skill panel's swords.
        mini_camera.SceneObject.SetActive(!disposed);
        if (disposed)
            ui_skills.Dispose();
        else if (waiting_time is { } time)
            Play(time);
        else
            ui_skills.Active(true, cancellation!.Token).Forget();
    }

    protected override void OnStart() => ui_skills = UI_Skills.Instance;

    protected override void OnDestroy()
    {
        cancellation?.Cancel();
        cancellation?.Dispose();
        cancellation = null;
        base.OnDestroy();
    }

    async Task Bout(float time, CancellationToken token)
    {
        await ui_skills.Active(true, token);
        if (token.IsCancellationRequested)
            return;
        mini_camera.SceneObject.SetActive(true);

        // After the run's last fight the skill panel stays until the fight has ended, and then goes with it.
        if (!await AwaitableUtility.WaitForSeconds(time, token) || closed)
            return;
        ui_skills.StopTextAnimation();
        await ui_skills.Active(false, token);

        is_runnning = true;
        var game = minigames.GetRandomElement()!;
        Audio.Play("mini_start");
        Tooltip.Instance.Clear();
        if (!await vfx_minigame.PlayStart(game.GetName()))
            return;
        if (closed)
            Disable();
        else
            game.StartGame();
    }
}
