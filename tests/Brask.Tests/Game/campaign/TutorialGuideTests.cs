using Brask.Runtime;

namespace Brask.Tests.Campaign;

/// <summary>What a new player sees while the parrot talks them through the first run.</summary>
public sealed class TutorialGuideTests
{
    [Fact]
    public void One_hand_points_at_a_time_and_the_event_button_waits_for_its_first_event()
    {
        using var game = new Session();
        int mostHands = 0, framesOfIdleButton = 0, clearVeilFrames = 0;
        HashSet<Image> veils = [];
        game.Stepped += () =>
        {
            if (Scenes.Current != SceneAddress.Tutorial || EventManager.Instance is not TutorialEventManager events)
                return;
            mostHands = Math.Max(mostHands, Looking.Named("Hand").Count());
            if (events.m_ui_button_event.SceneObject.IsActive && !Looking.First<StepChooseBlessing>()!.ButtonShowed)
                framesOfIdleButton++;

            // A veil that blocks taps is dimmed from the frame after it comes, so that nothing under it looks live.
            foreach (var step in Looking.Active<SpokenStep>().Where(step => step.m_image_background.SceneObject.IsActive))
                if (!veils.Add(step.m_image_background) && step.m_image_background.Color.A == 0)
                    clearVeilFrames++;
        };

        new Bot(game).PlayUntil(() => TutorialStep.Step(TutorialStep.BEGINNER) == 4);
        game.Run(2);

        Assert.Equal((1, 0, 0), (mostHands, framesOfIdleButton, clearVeilFrames));
    }
}
