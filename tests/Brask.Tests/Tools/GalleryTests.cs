/*
 * Plays short scenes through an Album, which takes a named picture and writes layout problems to
 * the shared report. One test builds an overfull popup and expects exactly one problem; the other
 * adds a language to a copy of the assets and expects none. Pictures go to a temporary folder that
 * is deleted after each test.
 */
using Brask.Content;
using Brask.Tools;
using Tarsin.UIComponent;

namespace Brask.Tests.Tools;

/// <summary>The gallery's check that what a popup's frame holds stays inside the frame.</summary>
public sealed class GalleryTests : IDisposable
{
    readonly TempFolder pictures = new();
    readonly Report report = new();

    public void Dispose() => pictures.Dispose();

    [Fact]
    public void A_row_that_rides_over_its_popups_frame_is_reported_and_its_neighbours_are_not()
    {
        var album = new Album(pictures.Path, "en", report);
        album.Play(new() { Scene = LaunchOptions.EmptyScene }, game =>
        {
            // Of the four rows only the last, Row 3, crosses the frame's edge; the sizes are
            // chosen for that, so changing one can alter the expected report.
            var rows = Enumerable.Range(0, 4).Select(i => Ui.Node($"Row {i}").Sized(600, 140));
            Scenes.Place(Popups.Framed(new Popup(), "language", 900, 860, Lists.Column("Rows", 22, rows).Filling(0, 180, 0, 0)));
            game.Step();
            album.Take("overfull");
        });

        // Compares the whole list, so a report about Row 0, 1 or 2 would fail the test too.
        Assert.Equal(["overfull: Popup/Content/Frame/Body/Rows/Row 3 reaches out of Popup/Content/Frame."], report.Problems);
    }

    [Fact]
    public void A_fourth_language_has_its_row_inside_the_language_popup()
    {
        using var assets = new TempFolder();
        string shipped = BraskGame.Definition.AssetRoot;
        // Built with Path.Combine so that its separator matches what GetRelativePath returns on
        // the same platform.
        string english = Path.Combine("text", "en");
        foreach (string path in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories))
        {
            string file = Path.GetRelativePath(shipped, path);
            assets.With(file, File.ReadAllText(path));
            if (file.StartsWith(english, StringComparison.Ordinal))
                assets.With(Path.Combine("text", "it", Path.GetRelativePath(english, file)), File.ReadAllText(path));
        }

        var options = new LaunchOptions { Save = MemorySave.AfterTutorial };
        var album = new Album(pictures.Path, "en", report);
        album.Play(options with { Game = options.Game with { AssetRoot = assets.Path } }, game =>
        {
            game.Tap("Settings");
            game.Tap("Current");
            game.Run(0.5f);
            album.Take("settings_language");
            // Hidden rows are left out, and the order counts: the added language has to come last.
            Assert.Equal(["en", "de", "es", "it"], Looking.Named("Language/Rows").Single().Transform.Children.ToArray()
                .Select(row => row.SceneObject).Where(row => row.IsActive).Select(row => row.Name));
        });

        Assert.Empty(report.Problems);
    }
}
