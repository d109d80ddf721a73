using System.Text.Json.Nodes;

namespace Brask.Tools;

/// <summary>What a tool found. It ends the tool's output as one line of JSON.</summary>
public sealed class Report
{
    readonly JsonObject figures = [];
    readonly HashSet<string> problems = [];

    public int Errors { get; private set; }

    public JsonNode? this[string name] { set => figures[name] = value; }

    /// <summary>The different errors so far.</summary>
    public IReadOnlyCollection<string> Problems => problems;

    public void Error(string problem)
    {
        Errors++;
        if (problems.Add(problem))
            Console.Error.WriteLine(problem);
    }

    /// <summary>Plays a session to its end, and counts what it logs as errors and any step of the script that fails.</summary>
    public void Play(LaunchOptions options, Action<Session> script)
    {
        using var session = new Session(options with { Strict = false });
        try
        {
            script(session);
        }
        catch (SessionException fault)
        {
            Error(fault.Message);
        }
        finally
        {
            session.Faults.ForEach(fault => Error(fault.Message));
        }
    }

    public override string ToString()
    {
        figures["errors"] = Errors;
        return figures.ToJsonString();
    }
}
