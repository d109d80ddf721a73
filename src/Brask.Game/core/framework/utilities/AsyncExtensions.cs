namespace Brask.Runtime;

/// <summary>For work that is packed as a task but needs no waiting.</summary>
public static class AsyncExtensions
{
    /// <summary>Runs a task that has not been started yet on the calling thread.</summary>
    public static T WaitForCompletion<T>(this Task<T> task)
    {
        task.RunSynchronously();
        return task.GetAwaiter().GetResult();
    }
}
