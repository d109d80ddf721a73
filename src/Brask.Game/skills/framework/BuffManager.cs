using System.Diagnostics.CodeAnalysis;

namespace Brask.Runtime;

/// <summary>The buffs on one object, in the order they came.</summary>
public sealed class BuffManager : Component
{
    [NotStored] public readonly List<IBuff> buffs = [];

    /// <summary>Adds the creator's buff, or a stack when a buff of its id is already held.</summary>
    public void TryAdd(IBuffCreator buffCreator, SceneObject source)
    {
        if (TryGetBuffById(buffCreator, out var held))
        {
            (held as IStackable)?.TryAddStack();
            return;
        }
        var buff = buffCreator.Create();
        (buff.Source, buff.Target) = (source, SceneObject);
        buff.OnAdd();
        buffs.Add(buff);
    }

    public bool TryGetBuffById(IBuffCreator buffCreator, [NotNullWhen(true)] out IBuff? buff)
    {
        buff = buffCreator is IIdentifyer creator ? Find(creator.ID) : null;
        return buff is not null;
    }

    /// <summary>Forgets the first buff of that id without taking its effect off.</summary>
    public bool RemoveBuffByID(int ID) => Find(ID) is { } buff && buffs.Remove(buff);

    /// <summary>Holds a buff that the caller has set up, if it takes.</summary>
    public void Add(IBuff buff)
    {
        if (buff.OnAdd())
            buffs.Add(buff);
    }

    public void Remove(IBuff buff)
    {
        if (!buffs.Contains(buff))
            return;
        buff.OnRemove();
        buffs.Remove(buff);
    }

    public void Clear()
    {
        // A buff may take itself off the list as it goes.
        using var leaving = Scratch<IBuff>.Borrow();
        leaving.Items.AddRange(buffs);
        foreach (var buff in leaving.Items)
            buff.OnRemove();
        buffs.Clear();
    }

    public void ClearNegative()
    {
        for (int i = buffs.Count - 1; i >= 0; i--)
            if (buffs[i].IsNegative())
                Remove(buffs[i]);
    }

    IBuff? Find(int id)
    {
        foreach (var buff in buffs)
            if (buff is IIdentifyer known && known.ID == id)
                return buff;
        return null;
    }
}
