namespace Brask.Tools;

/// <summary>Rules that the shipped content has to keep. It runs in a launched game with an empty scene.</summary>
public interface IContentCheck
{
    /// <summary>One sentence for each broken rule, naming the asset.</summary>
    IEnumerable<string> Problems();
}
