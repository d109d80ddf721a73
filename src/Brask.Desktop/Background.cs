namespace Brask.Desktop;

/// <summary>Work that must not hold up a frame.</summary>
static class Background
{
    public static Thread Run(string name, Action work)
    {
        // The host's own work, which touches nothing of the game's frame: the art warmed up ahead, the sound device.
#pragma warning disable RS0030
        var thread = new Thread(() => Guarded(work)) { Name = name, IsBackground = true, Priority = ThreadPriority.BelowNormal };
#pragma warning restore RS0030
        thread.Start();
        return thread;
    }

    public static void Guarded(Action work)
    {
        try
        {
            work();
        }
        catch (Exception fault)
        {
            Log.Exception(fault);
        }
    }
}
