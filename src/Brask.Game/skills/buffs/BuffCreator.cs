namespace Brask.Runtime;

/// <summary>The tuning of one kind of buff.</summary>
public abstract class BuffCreator<T> : DataAsset, IBuffCreator<T>, IBuffCreatorBindable where T : IBuff
{
    public abstract T Create();
}
