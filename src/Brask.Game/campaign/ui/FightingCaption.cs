namespace Brask.Runtime;

/// <summary>The word "Fighting", with three dots that come and go behind it.</summary>
static class FightingCaption
{
    /// <summary>Writes the caption anew at every step, until the owner's tweens are killed.</summary>
    /// <param name="seconds">From no dot to all three.</param>
    public static Tween Run(Component owner, float seconds, Action<string> write)
    {
        string word = i18n.Get(i18n.text_game.fighting);
        return Tweens.Typing(owner, "...", seconds, dots => write(word + dots)).Eased(Ease.Linear).Looping(yoyo: true);
    }
}
