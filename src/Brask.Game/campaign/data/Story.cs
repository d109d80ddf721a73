using BrunikSheets;

namespace Brask.Runtime;

/// <summary>What is told before a day's fight.</summary>
[ContentAsset(ImportType.Magic, "id")]
public sealed class Story : DataAsset
{
    public Beat[] beats = [];
}
