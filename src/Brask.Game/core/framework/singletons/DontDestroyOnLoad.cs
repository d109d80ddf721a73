namespace Havrel.Core.Runtime;

/// <summary>Keeps the first object that carries it across scene loads, and removes every later one before it runs.</summary>
[ExecutionOrder(-999)]
public sealed class DontDestroyOnLoad : Component
{
    static DontDestroyOnLoad? m_instance;

    protected override void OnWake()
    {
        if (m_instance.Exists())
        {
            SceneObject.DestroyNow();
            return;
        }

        Scenes.Keep(SceneObject);
        m_instance = this;
    }
}
