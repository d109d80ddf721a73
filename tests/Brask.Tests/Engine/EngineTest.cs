namespace Brask.Tests.Engine;

/// <summary>Runs the engine with no game on it, and with only the asset files that a test writes.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest(params (string Name, string Text)[] files)
    {
        foreach (var (name, text) in files)
            Files.With(name, text);
        Game = new(new()
        {
            Game = new() { Assemblies = [typeof(EngineTest).Assembly], AssetRoot = Files.Path, AddressPrefixes = ["Root/"] },
        });
    }

    protected TempFolder Files { get; } = new();

    protected Session Game { get; }

    protected List<string> Heard { get; } = [];

    public void Dispose()
    {
        Files.Dispose();
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void AssertHeard(string expected)
    {
        Assert.Equal(expected, string.Join(", ", Heard));
        Heard.Clear();
    }
}
