/*
 * Runs the gallery scripts in order of their class names, all into one album; --only keeps those
 * whose name contains its text in any case, and without it all run.
 */
namespace Brask.Tools;

/// <summary>Takes a picture of every screen.</summary>
public sealed class GalleryTool : ITool
{
    public string Usage => "gallery DIR [--language CODE] [--only SCRIPT]";

    public void Run(CommandLine line, Report report)
    {
        var album = new Album(line[0], line.Text("--language") ?? "en", report);
        foreach (var script in Family.Of<IGalleryScript>())
            if (script.GetType().Name.Contains(line.Text("--only") ?? "", StringComparison.OrdinalIgnoreCase))
                script.Shoot(album);
        report["pictures"] = album.Count;
    }
}
