namespace Brask.Engine.Waiting;

/// <summary>
/// The token of an owner's life, for the chains that work for it. <see cref="Cancel"/> is a token's usual stop: its waits give
/// false, and each chain sees to its own end. <see cref="End"/> is the owner going: what waits on the token then, or later,
/// never resumes, nor does the chain that awaits it, so nothing runs on into an owner that is gone, whether or not it looked at
/// the token.
/// </summary>
public sealed class Lifespan
{
    readonly CancellationTokenSource source = new();
    bool ended;

    public CancellationToken Token => source.Token;

    public bool IsCancellationRequested => source.IsCancellationRequested;

    public void Cancel() => source.Cancel();

    public void End()
    {
        if (ended)
            return;
        ended = true;
        source.Cancel();
        FrameScheduler.Active.End(source);
    }
}
