/*
 * Walks through the ad test scene in one session, answering the consent form first and then
 * showing each ad in turn. Each full-screen ad is closed before the next button is tapped.
 */
using Havrel.NetworkAds.Runtime;

namespace Brask.Tools;

/// <summary>The consent form, the ad test panel and every kind of house ad.</summary>
public sealed class AdPictures : IGalleryScript
{
    static LaunchOptions Asking => new() { Scene = "Scenes/AdTest", Ads = new HouseAdService { AsksForConsent = true } };

    public void Shoot(Album album) => album.Play(Asking, game =>
    {
        game.Run(0.5f);
        album.Take("ad_consent");
        game.Tap("Yes");
        game.Run(0.5f);

        Show("reward/Show", "ad_rewarded");
        // With the 1.5 seconds in Show, the ad has run for 5.5 seconds when its reward is pictured
        // and claimed.
        game.Run(4);
        album.Take("ad_rewarded_earned");
        game.Tap("Claim");

        Show("inters/Show", "ad_interstitial");
        game.Tap("House Card/Close");

        Show("collapsible-banner/Switch", "ad_banner_small");
        Show("collapsible-banner: expanded/Switch", "ad_banner_large");

        void Show(string button, string picture)
        {
            game.Tap(button);
            game.Run(1.5f);
            album.Take(picture);
        }
    });
}
