/*
 * Builds the provider's three screens: a full card with a countdown, a banner strip and a consent
 * form. The card and the banner both show a tip through ShowingTips, which finds its picture,
 * title and text by node name, so those names are part of the contract. Where a button calls a
 * method of a component, that component is made before the button is wired. Each screen is
 * registered under the address constant of the class that it serves.
 */
using Havrel.NetworkAds.Runtime;
using static Brask.Content.Pictures;
using static Brask.Content.Texts;

namespace Brask.Content;

/// <summary>What the house ad provider puts on the screen.</summary>
static class HouseAdCards
{
    [Address(HouseCard.Address)]
    static SceneObject Card()
    {
        // The countdown and the claim button take almost the same spot, 320 and 310 units from the
        // bottom, so move them together. HouseCard receives both, along with the hint.
        var screen = Ui.Screen("House Card", Orders.Ad).Holding(
            Tiles("Wall", "UI/plank_wall").Filling().Tinted(Color.Hex("#B8A8A0")),
            Tiles("Rope Above", "UI/rope").AlongTop(36, 170),
            Tiles("Rope Below", "UI/rope").AlongBottom(36, 110),
            Poster().Anchored(Align.Center, 0, 100).Giving(out HouseTipView view),
            Mark(1.3f).Anchored(Align.TopLeft, 170, -90),
            Bar("Countdown", Palette.Go, 760, 72).Anchored(Align.Bottom, 0, 320).Giving(out Slider countdown).Holding(
                Heading("Time", 48).With(new LocalizedLabel().As(out var time)).Sized(900, 70).Pinned(Align.Top, 0, 80),
                Heading("Warning", 34).Saying("ad leave early").Tinted(Palette.Parchment).Sized(1000, 60)
                    .Pinned(Align.Bottom, 0, -74)),
            Buttons.Captioned("Claim", Paint.Green, "ad claim", 640, 160).Anchored(Align.Bottom, 0, 310).As(out var claim),
            Heading("Hint", 48).Saying("tap_to_close").AlongBottom(80, 280).As(out var hint));
        // Added once the screen's parts exist, since it takes them by reference. Add hands the
        // component back, and the buttons below need it for card.Close.
        var card = screen.Add(new HouseCard
        {
            view = view,
            countdown = countdown,
            countdown_text = time,
            claim_button = claim,
            tap_hint = hint,
        });
        // Claim and the corner button are given the same Close method, so a change to Close
        // affects both ways out.
        claim.With(new PushButton(card.Close), new Shine());
        return screen.Holding(
            Buttons.Drawn("Close", "UI/button_close").Anchored(Align.TopRight, -90, -90).With(new PushButton(card.Close)));
    }

    /// <summary>
    /// The picture takes the left 27% of the strip and the text starts at 29%, with the title above
    /// the 62% line and the tip below it. The title stops 190 units short of the right edge to
    /// leave room for the mark, which is 200 × 0.7 = 140 wide.
    /// </summary>
    [Address(HouseBanner.Address)]
    static SceneObject Banner() => Ui.Screen("House Banner", Orders.Banner).Holding(
        Panel("Strip", "UI/panel_parchment").Holding(
            Picture("Picture").Spanning(Align.BottomLeft, new(0.27f, 1), new(24, 26), new(0, -18)),
            Body("Title", 40).Tinted(Palette.Danger).Aligned(Align.BottomLeft).OneLine()
                .Spanning(new(0.29f, 0.62f), Align.TopRight, default, new(-190, -8)),
            // The mark stays in the title's row, and the tip clear of the strip's lower edge when the banner is small.
            Body("Tip", 32).Aligned(Align.TopLeft).Spanning(new(0.29f, 0), new(1, 0.62f), new(0, 22), new(-24, 0)),
            Mark(0.7f).Anchored(Align.TopRight, -96, -30)).ShowingTips());

    /// <summary>
    /// The form is created in With, ahead of Holding, because the two answer buttons bind to its
    /// Refuse and Agree.
    /// </summary>
    [Address(ConsentForm.Address)]
    static SceneObject Consent() => Ui.Screen("Consent Form", Orders.Ad).With(new ConsentForm().As(out var form)).Holding(
        Veil("Dimmer", Palette.Dimmer),
        Popups.Frame(
            "consent title",
            900,
            800,
            Picture("Badge", "UI/ad_badge").Sized(160, 160).Pinned(Align.Top),
            Body("Question", 42).Saying("consent question").Filling(30, 166, 30, 156),
            Popups.Choice(
                Buttons.Captioned("No", Paint.Blue, "confirm no", 340, 140).With(new PushButton(form.Refuse)),
                Buttons.Captioned("Yes", Paint.Blue, "confirm yes", 340, 140).With(new PushButton(form.Agree)))));

    /// <summary>
    /// The ink panel behind the picture is the border: 812 by 612 with an inset of 6 on each side
    /// leaves 800 by 600 for the picture. Change the two sizes together to keep that shape.
    /// </summary>
    static SceneObject Poster() => Panel("Poster", "UI/popup_frame").Sized(980, 1120).Holding(
        Veil("Border", Palette.Ink).Sized(812, 612).Pinned(Align.Top, 0, -120).Holding(Picture("Picture").Filling(6)),
        Picture("Divider", "UI/divider").Anchored(Align.Bottom, 0, 336),
        Body("Tip", 44).AlongBottom(210, 98, 100),
        Panel("Ribbon", "UI/ribbon_blue").Sized(860, 148).Anchored(Align.Top, 0, -20)
            .Holding(Heading("Title", 58).OneLine().Filling(130, 16, 130, 48))).ShowingTips();

    /// <summary>
    /// Scaling the whole pill keeps its text and insets in proportion: 1.3 gives 260 by 93.6 units
    /// on the card.
    /// </summary>
    static SceneObject Mark(float scale) =>
        Panel("Mark", "UI/pill").Sized(200, 72).Scaled(scale)
            .Holding(Heading("Text", 36).Saying("ad mark").Filling(16, 6, 16, 10));

    /// <summary>
    /// Call this after the children are in place, on a node that has parts named Picture, Title and
    /// Tip. They may be nested, as the title is in the poster's ribbon. The picture must already
    /// have an Image, whereas the localized labels are added here.
    /// </summary>
    static SceneObject ShowingTips(this SceneObject node) => node.With(new HouseTipView
    {
        picture = node.Part("Picture").Require<Image>(),
        title = node.Part("Title").Add<LocalizedLabel>(),
        text = node.Part("Tip").Add<LocalizedLabel>(),
    });
}
