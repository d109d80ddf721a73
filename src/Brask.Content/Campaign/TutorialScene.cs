/*
 * Sets up the first run by giving BattleScreen tutorial versions of the campaign and event
 * managers, then laying a screen of numbered steps over it. Steps 0 to 3 are nodes of that screen,
 * and the last step belongs to the result banners. Each step's number is also given to a
 * CompletedStep, which completes it by a click, by being enabled or disabled, or through the step
 * that holds it.
 */
using Brask.Runtime;
using Brask.Runtime.Book;
using static Brask.Content.Pictures;
using static Brask.Content.Texts;

namespace Brask.Content;

/// <summary>The first run, with a parrot to talk the player through its first blessing.</summary>
static class TutorialScene
{
    /// <summary>
    /// Follows directly on steps 0 to 3 in the guide below, so adding or removing one there means
    /// changing this too.
    /// </summary>
    const int LastStep = 4;

    /// <summary>Over the popup of blessings.</summary>
    const int PointerOrder = Orders.Tooltip - 1;

    [Address(SceneAddress.Tutorial)]
    static Scene Build()
    {
        // Computed up front as for a run that clears one day with no earlier best, then copied
        // into the manager's resources.
        var reward = Assets.Load<ZoneReward>("Levels/Zones Reward/Tutorial").Earned(days_cleared: 1, best_before: 0);
        var run = new TutorialCampaignManager { resources = [.. reward] };
        var events = new TutorialEventManager();
        // The button and the banners are read from the two managers only after this call has
        // received them; keep that order.
        var battle = BattleScreen.Build(run, events, Ship.ForTutorial());
        // Holding returns the button and not the hand, so `button` is the event button itself,
        // which BlessingPrompt needs later. The hand goes to the event manager.
        var button = events.m_ui_button_event.SceneObject.Holding(Flourishes.Hand().At(226, 56).Turned(40).As(out events.hand));
        // Single throws while the scene is being built unless exactly one view is found among the
        // roots.
        var log = battle.Select(root => root.GetInChildren<MessageView>()).OfType<MessageView>().Single().m_content;

        // A banner shows in the very frame in which the reward is granted, so the reward is neither lost nor paid twice.
        foreach (var banner in (SceneObject[])[run.m_win_game_element, run.m_lose_game_element])
            banner.Add(new CompletedStep { m_step = LastStep, m_completed_on_enable = true });

        var guide = Ui.Screen("Tutorial", BattleScreen.DimmerOrder).Holding(
            Remark(0, "tutorial intro", "tutorial start"),
            BlessingPrompt(1, "tutorial choose blessing", button, log).Giving(out run.step),
            BlessingPointer(2),
            Remark(3, "tutorial blessing selected", "tutorial sail on"));
        return new([.. battle, guide]);
    }

    /// <summary>
    /// A spoken line with an answer button. Button and hand start inactive and are handed to the
    /// step.
    /// </summary>
    static SceneObject Remark(int number, string key, string answerKey)
    {
        var answer = Buttons.Captioned("Answer", Paint.Green, answerKey, 480, 150).At(0, -380).Inactive()
            .With(new PushButton { GreysOut = false }.As(out var button));
        var step = new StepIntro { m_button = button, m_hand = Flourishes.Hand().At(190, -400) };
        var completion = new CompletedStep { m_step = number };
        // Handlers run in the order they are added, so the step reacts to the click before the
        // completion does.
        button.Clicked += step.OnCompletedStep;
        button.Clicked += completion.Completed;
        return Speech(step, number, key).With(completion).Holding(answer, step.m_hand);
    }

    /// <summary>
    /// The button must carry both a PushButton and a Canvas. ButtonOrder is the sorting order that
    /// StoryBook.EventButton gives its canvas, and LiftedOrder is the other one the step can switch
    /// to.
    /// </summary>
    static SceneObject BlessingPrompt(int number, string key, SceneObject button, UiRect log)
    {
        var step = new StepChooseBlessing
        {
            m_blessing_button = button.Require<PushButton>(),
            m_canvas = button.Require<Canvas>(),
            m_completed_step = new() { m_step = number },
            m_content_message = log,
            m_button_canvas_above = BattleScreen.ButtonOrder,
            m_button_canvas_bellow = BattleScreen.LiftedOrder,
        };
        // The same CompletedStep is both the step's field and a component on the node, so the step
        // can complete it directly.
        return Speech(step, number, key).With(step.m_completed_step);
    }

    /// <summary>
    /// Has no speech, only a hand on a canvas of its own, and counts as completed when it is
    /// disabled.
    /// </summary>
    static SceneObject BlessingPointer(int number) =>
        Ui.Node($"Step {number}", new Canvas { SortingOrder = PointerOrder }).Filling()
            .Holding(Flourishes.Hand().At(330, -40).As(out var hand))
            .With(
                new TutorialStepClick { step = number, m_hand = hand },
                new HideOnBlessing(),
                new CompletedStep { m_step = number, m_completed_on_disable = true });

    /// <summary>
    /// Fills the fields that every spoken step shares. The step is attached to its node first, and
    /// the tree then writes the dimmer, content and text into it as they are built. Dimmer and
    /// speech both start inactive.
    /// </summary>
    static SceneObject Speech(SpokenStep step, int number, string key)
    {
        (step.step, step.m_localized_string) = (number, LocalizedStringUtility.Of(key));
        (step.m_waiting_duration, step.m_background_alpha) = (0.4f, 0.6f);
        return Ui.Node($"Step {number}", step).Filling().Holding(
            Veil("Dimmer", Color.Clear).Inactive().Giving(out step.m_image_background),
            Ui.Node("Speech").At(0, -60).Inactive().As(out step.m_content).Playing("Arrive").Holding(Ui.Node("Banner").Holding(
                Panel("Scroll", "UI/panel_parchment").Sized(960, 400).Untouchable()
                    .Holding(Body("Words", 52).Aligned(Align.TopLeft).Filling(56, 66, 50, 36).Giving(out step.m_text_mesh)),
                Ui.Embed(Figures.Animated("UI/Tutorial/parrot")).At(-240, 200))));
    }
}
