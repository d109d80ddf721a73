namespace Brask.Tools;

/// <summary>One verb of the command line.</summary>
public interface ITool
{
    /// <summary>The verb and its options, such as "play --zone N --seed S". Only the options named here are accepted.</summary>
    string Usage { get; }

    void Run(CommandLine line, Report report);
}
