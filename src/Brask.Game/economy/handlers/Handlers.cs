namespace Tarsin.Economy;

/// <summary>Finds the handler classes of the game, so that a new kind of item only has to bring its own.</summary>
public static class Handlers
{
    /// <summary>Adds one instance of each concrete handler class to a table. Two with the same key are an error.</summary>
    /// <param name="candidates">The types to look among; all of the game's when null.</param>
    public static void Fill<TKey, THandler>(
        Dictionary<TKey, THandler> table, Func<THandler, TKey> keyOf, IEnumerable<Type>? candidates = null) where TKey : notnull
    {
        foreach (var type in candidates ?? App.Game.Assemblies.SelectMany(assembly => assembly.GetTypes()))
        {
            if (type is not { IsClass: true, IsAbstract: false } || !type.IsAssignableTo(typeof(THandler)))
                continue;
            var handler = (THandler)Activator.CreateInstance(type)!;
            table.Add(keyOf(handler), handler);
        }
    }
}
