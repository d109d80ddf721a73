using Havrel.Core.Runtime;

namespace Brask.Runtime;

/// <summary>Judges whether an ally may take a place.</summary>
public interface ISlotValidator
{
    bool IsValid(Ally ally);
}

/// <summary>Accepts allies of certain types.</summary>
public sealed class TypeSlotValidator(params Ally.Type[] m_types) : ISlotValidator
{
    public bool IsValid(Ally ally) => m_types.Contains(ally.GetAllyType());
}

/// <summary>Accepts every ally.</summary>
public sealed class AlwaysValidSlotValidator : Singleton<AlwaysValidSlotValidator>, ISlotValidator
{
    public bool IsValid(Ally ally) => true;
}
