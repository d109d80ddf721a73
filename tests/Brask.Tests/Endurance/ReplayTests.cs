/*
 * Plays zone 0 with the play tool, in this process and in a second one, and compares the state
 * hashes in their JSON reports. Seed 7 must give one hash wherever it runs, and seed 8 another.
 */
using System.Text.Json.Nodes;
using Brask.Tools;

namespace Brask.Tests.Endurance;

public sealed class ReplayTests
{
    [Fact]
    public void One_seed_gives_one_state_in_any_process()
    {
        using var other = ToolProcess.Start("play", "--zone", "0", "--seed", "7");
        string first = Play(seed: 7);

        Assert.NotEqual(first, Play(seed: 8));
        Assert.Equal(first, Play(seed: 7));
        Assert.Equal(first, HashIn(other.StandardOutput.ReadToEnd()));
    }

    static string Play(int seed)
    {
        var (tool, report) = (new PlayTool(), new Report());
        tool.Run(new(["--zone", "0", "--seed", $"{seed}"], tool.Usage), report);
        return HashIn($"{report}");
    }

    static string HashIn(string report) => JsonNode.Parse(report)!["state_hash"]!.GetValue<string>();
}
