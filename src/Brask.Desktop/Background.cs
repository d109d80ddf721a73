namespace Brask.Desktop;

/// <summary>Work that must not hold up a frame.</summary>
static class Background
{
    public static Thread Run(string name, Action work)
    {
        var thread = new Thread(() => Guarded(work)) { Name = name, IsBackground = true, Priority = ThreadPriority.BelowNormal };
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
