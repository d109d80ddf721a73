/// <summary>Logs a number as it starts, which shows that the test scene has come up.</summary>
public sealed class Game : Component
{
    public int m_atk { get; set; }

    protected override void OnStart() => Log.Info($"{m_atk}");
}
