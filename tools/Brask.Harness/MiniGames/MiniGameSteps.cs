using Brask.Runtime;

namespace Brask.Harness;

/// <summary>Brings a chosen mini-game on screen in a battle scene.</summary>
public static class MiniGameSteps
{
    /// <summary>Leaves the bouts to come only this game to choose from.</summary>
    public static AMiniGame OfferOnly(this Session session, Type kind)
    {
        session.Until(() => MiniFight.Instance is not null);
        var game = MiniFight.Instance.SceneObject.GetAllInChildren<AMiniGame>().Single(kind.IsInstanceOfType);
        MiniFight.Instance.minigames = [game];
        return game;
    }
}
