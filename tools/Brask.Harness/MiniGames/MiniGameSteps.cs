using Brask.Runtime;

namespace Brask.Harness;

/// <summary>Brings a chosen mini-game on screen in a battle scene.</summary>
public static class MiniGameSteps
{
    extension(Session session)
    {
        /// <summary>Leaves the bouts to come only this game to choose from.</summary>
        public AMiniGame OfferOnly(Type kind)
        {
            session.Until(() => MiniFight.Instance is not null);
            var game = MiniFight.Instance.SceneObject.GetAllInChildren<AMiniGame>().Single(kind.IsInstanceOfType);
            MiniFight.Instance.minigames = [game];
            return game;
        }

        /// <summary>Taps through the day's story and blessings until its fight has begun.</summary>
        public void TapIntoFight()
        {
            bool fighting = false;
            void Began() => fighting = true;

            CampaignManager.on_stage_start += Began;
            for (double end = session.Seconds + 60; !fighting; session.Run(0.25f))
            {
                if (session.Seconds > end)
                    throw new SessionException("No fight began.");
                if (Looking.Active<UI_Blessing>().Concat<Component>(Looking.Active<UIB_Event>())
                    .FirstOrDefault(choice => choice.SceneObject.CanBeTapped) is { } next)
                {
                    session.Tap(next);
                }
            }

            CampaignManager.on_stage_start -= Began;
        }
    }
}
