using System.Runtime.CompilerServices;
using Brask.Engine.Diagnostics;

namespace Brask.Engine.Loading;

/// <summary>The outcome of a load, to be awaited or read at once. Assets are local, so a handle is always done.</summary>
public readonly struct LoadHandle<T> where T : class
{
    readonly T? asset;

    public LoadHandle(T asset) => this.asset = asset;

    public LoadHandle(AssetException failure) => Failure = failure;

    public AssetException? Failure { get; }

    public bool Succeeded => asset is not null;

    /// <summary>The asset, here and now, without awaiting; throws the failure when there is none.</summary>
    public T WaitForCompletion() => asset ?? throw Failure!;

    /// <summary>The asset, or null when there is none; the failure is then named in the log, once in a launch.</summary>
    public T? OrReported()
    {
        if (Failure is { } failure)
            Log.Error(failure);
        return asset;
    }

    public Task<T> Task => asset is null
        ? System.Threading.Tasks.Task.FromException<T>(Failure!)
        : System.Threading.Tasks.Task.FromResult(asset);

    public TaskAwaiter<T> GetAwaiter() => Task.GetAwaiter();
}
