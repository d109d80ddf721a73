namespace Simple.PubSub;

/// <summary>
/// The bus of named events, for screens that do not know each other. Handlers run at once, in the order they were added;
/// one that is added or removed meanwhile counts from the next dispatch on.
/// </summary>
public static class Dispatcher
{
    static HandlerTable<Action> actions => field ??= new();

    public static void Add(string name, Action? handler, bool invokeImmediately = true)
    {
        actions.Add(name, handler);
        if (invokeImmediately)
            handler?.Invoke();
    }

    public static void Remove(string name, Action? handler) => actions.Remove(name, handler);

    public static void Dispatch(string name) => actions[name]?.Invoke();
}

/// <summary>The bus of named events that carry a value. Each kind of value has a bus of its own.</summary>
public static class Dispatcher<T>
{
    static Dispatcher() => LaunchState.Track(typeof(Dispatcher<T>));

    static HandlerTable<Action<T>> actions => field ??= new();

    public static void Add(string name, Action<T>? handler) => actions.Add(name, handler);

    /// <summary>Adds the handler and calls it once with the argument.</summary>
    public static void Add(string name, Action<T>? handler, T argument)
    {
        actions.Add(name, handler);
        handler?.Invoke(argument);
    }

    public static void Remove(string name, Action<T>? handler) => actions.Remove(name, handler);

    public static void Dispatch(string name, T argument) => actions[name]?.Invoke(argument);
}

/// <summary>The handlers of one bus, by the name of their event.</summary>
sealed class HandlerTable<THandler> where THandler : Delegate
{
    readonly Dictionary<string, THandler?> handlers = [];

    public THandler? this[string name] => handlers.GetValueOrDefault(name);

    public void Add(string name, THandler? handler) => handlers[name] = (THandler?)Delegate.Combine(this[name], handler);

    public void Remove(string name, THandler? handler)
    {
        if (this[name] is { } listed)
            handlers[name] = (THandler?)Delegate.Remove(listed, handler);
    }
}
