using Havrel.Core.Runtime;

namespace Brask.Runtime;

/// <summary>Says whether a feature is locked, and why.</summary>
public interface ILockable
{
    bool IsLocked();

    LocalizedString GetLocalizedString();
}

/// <summary>The lock of what is always open.</summary>
public sealed class NeverLock : Singleton<NeverLock>, ILockable
{
    public bool IsLocked() => false;

    public LocalizedString GetLocalizedString() => LocalizedStringUtility.Null;
}

/// <summary>Locked until the player has reached a level.</summary>
public sealed class LockByLevel(int level) : ILockable
{
    readonly int m_level = level;
    LocalizedString? m_localized_string;

    public bool IsLocked() => UserDatabase.Level < m_level;

    public LocalizedString GetLocalizedString() =>
        m_localized_string ??= LocalizedStringUtility.Of(i18n.text_game.require_level, m_level);
}
