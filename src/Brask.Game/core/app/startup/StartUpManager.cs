using Havrel.Core.Runtime;

namespace Brask.Runtime;

/// <summary>What a launch consists of: the modules, the object that lives through every scene, and the first scene.</summary>
public sealed class StartUpManager : DataAsset
{
    public const string Address = "Assets/_Brask/ScriptableObjects/Start Up Manager";

    static StartUpManager? instance;

    /// <summary>Started in this order, so that each can rely on those before it.</summary>
    public DataAsset?[] m_preload_objects = [];

    public SceneObject? m_dont_destroy_on_load;
    public string m_scene_to_load = SceneAddress.Init;

    public static StartUpManager Instance => instance = Assets.Load<StartUpManager>(Address);

    [OnLaunch(order: 100)]
    public static void InitializeOnLoad()
    {
        foreach (var asset in Instance.m_preload_objects)
        {
            (asset as IModule)?.Initialized();
            (asset as IGlobal)?.Register();
        }

        if (instance!.m_dont_destroy_on_load is { } root)
            Scenes.Keep(root.Copy());
        Scenes.Load(App.Platform.FirstScene ?? instance.m_scene_to_load);
    }
}
