namespace Tarsin.Economy;

/// <summary>Marks a way for an authoring tool to find view templates.</summary>
public interface IViewScan;

/// <summary>The folders in which an authoring tool looks for view templates.</summary>
public sealed class FolderScan : IViewScan
{
    public List<string> folders = [];
}
