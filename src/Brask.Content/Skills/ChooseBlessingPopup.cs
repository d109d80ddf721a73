/*
 * Builds the popup that offers three blessings and a button to deal again. The UIP_ChooseBlessing
 * component is made first, because the cards and the button refer to it, and its fields are then
 * filled step by step. Only when they are complete does Popups.Bare join the pieces into one
 * object. The three button faces stand for a free roll, a blessing's roll and one paid by an ad.
 */
using Brask.Runtime;
using Tarsin.UI;
using Tarsin.UIElement;
using static Brask.Content.Pictures;
using static Brask.Content.Texts;

namespace Brask.Content;

/// <summary>Three blessings, one under the other, and the button that deals three more.</summary>
static class ChooseBlessingPopup
{
    [Address(identify.Folder + "Choose Blessing")]
    static SceneObject Build()
    {
        var popup = new UIP_ChooseBlessing
        {
            m_sprite_free = Art(Buttons.FaceOf(Paint.Green)),
            m_sprite_blessing = Art(Buttons.FaceOf(Paint.Purple)),
            m_sprite_ads = Art(Buttons.FaceOf(Paint.Blue)),
        };
        // Cards 330 high at steps of 350 leave gaps of 20.
        popup.m_blessings = [Card(popup, y: 350), Card(popup, y: 0), Card(popup, y: -350)];
        popup.m_title = Ribbon("choose blessing", 860, "UI/ribbon_gold").Anchored(Align.Center, 0, 630).Transform;
        // Centred on the same point as the ribbon and listed before it, so that they shine from
        // behind it.
        var rays = Picture("Rays", "UI/rays").Sized(1500, 1500).Anchored(Align.Center, 0, 630)
            .Tinted(Palette.Gold.WithAlpha(0.3f));
        var cards = popup.m_blessings.Select(card => card.SceneObject);
        return Popups.Bare(popup, [rays, popup.m_title.SceneObject, .. cards, Roll(popup)]).Named("Choose Blessing");
    }

    /// <summary>
    /// The icon ends at 242, and both texts start at 274. The name's box is 70 high and ends at
    /// 106, just above the description, which starts at 112. A change to the card's height of 330
    /// moves these lower edges.
    /// </summary>
    static UI_Blessing Card(UIP_ChooseBlessing popup, float y) =>
        Ui.Node("Card", new Image().As(out var paper)).Sized(980, 330).Anchored(Align.Center, 0, y).Holding(
            Picture("Icon").Sized(190, 190).Pinned(Align.TopLeft, 52, -40).Giving(out Image icon),
            BlessingList.Stars(42, out var stars).Pinned(Align.BottomLeft, 42, 52),
            Heading("Name", 52).OneLine().Aligned(Align.Left).Filling(274, 36, 50, 224).Giving(out Label name),
            Body("Description", 39).Aligned(Align.TopLeft).Filling(274, 112, 46, 46).Giving(out Label description))
        .Add(new UI_Blessing
        {
            m_image_icon = icon,
            m_image_background = paper,
            m_text_name = name,
            m_text_desc = description,
            stars = stars,
            m_popup = popup,
        });

    // The popup scales the holder and a press scales the face, so that neither undoes the other.
    static SceneObject Roll(UIP_ChooseBlessing popup)
    {
        // The face starts green, the same art as the popup's sprite for a free roll. Both marks
        // take the same corner, so if both were active one would cover the other.
        var face = Panel("Face", Buttons.FaceOf(Paint.Green), 1.15f).Filling().With(new UIE_ButtonScale())
            .OnFace(Heading("Caption", 56).Saying("reroll").OneLine())
            .Holding(
                Mark("Blessed", "Skills/skill_28").As(out popup.m_blessing_object),
                Mark("Ad", "UI/ad_badge").As(out popup.m_ads_object));
        (popup.m_btn_image, popup.m_btn_roll) = (face.Require<Image>(), new() { GreysOut = false });
        // The node is built from m_btn_roll, so the assignment above has to come first.
        return Ui.Node("Roll", popup.m_btn_roll, new UIE_ButtonClick()).Sized(500, 150).Anchored(Align.Center, 0, -660)
            .Holding(face);
    }

    static SceneObject Mark(string name, string art) =>
        Picture(name, art).Sized(104, 104).Anchored(Align.TopLeft, 0, -16).Turned(10);
}
