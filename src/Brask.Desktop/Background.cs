namespace Brask.Desktop;

/// <summary>Preparation that must not hold up a frame.</summary>
static class Background
{
    public static void Run(string name, Action work) =>
        new Thread(() => Guarded(work)) { Name = name, IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();

    static void Guarded(Action work)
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
