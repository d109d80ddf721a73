namespace Brask.Runtime;

/// <summary>Makes the first load: home, or the tutorial from its beginning while that is unfinished.</summary>
public sealed class InitScene : Component
{
    public Loader.Animation m_animation = new();

    protected override void OnStart()
    {
        if (TutorialStep.Step(TutorialStep.BEGINNER) < TutorialStep.max_step[TutorialStep.BEGINNER])
        {
            TutorialStep.Step(TutorialStep.BEGINNER, 0);
            Load(SceneAddress.Tutorial, "Tutorial");
        }
        else
        {
            Load(SceneAddress.Home, "Home");
        }
    }

    void Load(string scene, string name) =>
        Loader.Instance.LoadWithIndicator(scene, m_animation, () => Log.Info($"[Loading...] Init => {name}"));
}
