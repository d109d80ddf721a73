namespace Brask.Runtime;

/// <summary>For work that is packed as a task but needs no waiting.</summary>
public static class AsyncExtensions
{
    /// <summary>Runs a task that has not been started yet on the calling thread.</summary>
    public static T WaitForCompletion<T>(this Task<T> task)
    {
        // Running an unstarted task here, on the caller's thread, is what this is for; nothing is left to wait for after it.
#pragma warning disable RS0030
        task.RunSynchronously();
        return task.GetAwaiter().GetResult();
#pragma warning restore RS0030
    }
}
