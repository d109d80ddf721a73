/*
 * Plays one session from the loading curtain to the home page's toast and settings, then loads the
 * campaign to take the pause and its warning. Each popup is closed before the next part begins.
 */
using Brask.Runtime;

namespace Brask.Tools;

/// <summary>The loading curtain, the settings, a toast and the pause.</summary>
public sealed class ShellPictures : IGalleryScript
{
    public void Shoot(Album album) => album.Play(new() { Save = MemorySave.AfterTutorial }, game =>
    {
        game.Run(1.8f);
        album.Take("loading");

        game.Tap("Tab Bar/Clan");
        game.Run(0.6f);
        album.Take("toast");
        game.Run(2);

        Open("Settings", "settings");
        Open("Current", "settings_language");
        game.Tap("Language/Close");
        game.Tap("Setting/Close");

        // Goes straight to the campaign scene, with three seconds for it to load before Pause is
        // tapped.
        Loader.Instance.Load(SceneAddress.Campaign);
        game.Run(3);
        Open("Pause", "pause");
        Open("Pause Game/Home", "pause_warning");

        void Open(string button, string picture)
        {
            game.Tap(button);
            game.Run(0.5f);
            album.Take(picture);
        }
    });
}
