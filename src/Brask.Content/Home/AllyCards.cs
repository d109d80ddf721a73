/*
 * Builds the ally portrait and wraps it into the two kinds of cell on the team's page. Portrait
 * makes the display component and fills its fields with the pictures and labels as it lays them
 * out. Slot and InventoryCell add their own overlays through Cell, which ties the portrait, the
 * card bar and the notice dot to the cell's component.
 */
using Brask.Runtime;
using Brask.Runtime.UI;
using Brask.Runtime.UI.Element;
using static Brask.Content.Pictures;
using static Brask.Content.Texts;

namespace Brask.Content;

/// <summary>The square portraits of allies, and the cells of the team's page that are made of them.</summary>
public static class AllyCards
{
    /// <summary>
    /// Portraits and cells share this side, so a portrait exactly covers its cell.
    /// </summary>
    public const float Size = 184;

    /// <summary>Its power scale has yet to be put on an object.</summary>
    public static PropertyCalculator Calculator() =>
        new() { team_power_scale = new(), ally_property_database = Assets.Load<PropertyDatabase>(PropertyDatabase.Address) };

    public static SceneObject Portrait(out UIE_AllyDisplay card)
    {
        // The card has to exist before the tree, since the expressions below store the nodes in
        // its fields while they build them.
        card = new();
        return Ui.Node("Portrait", card, card.m_image_item_background = new()).Sized(Size, Size).Holding(
            card.m_content_item = Ui.Node("Ally").Filling().Holding(
                Picture("Icon").Filling(14).Giving(out card.m_image_icon),
                Picture("Type").Sized(58, 58).Anchored(Align.BottomRight, -26, 38).Giving(out card.m_image_type_background)
                    .Holding(Picture("Glyph").Filling(7).Giving(out card.m_image_type_icon)),
                card.m_info = Ui.Node("Info").Filling().Holding(
                    Picture("Rank").Sized(64, 64).Anchored(Align.TopLeft, 24, -24).Giving(out card.m_image_rank_icon),
                    Heading("Level", 32).With(card.m_text_level = new()).OneLine().Aligned(Align.Left)
                        .Filling(14, 126, 52, 18))));
    }

    public static SceneObject Slot(Runtime.Index index)
    {
        var slot = new UIE_Equipment_AllyDisplay { index = index };
        // The index is set first because the alliances are read here. Exactly one alliance shows
        // its own icon; none, or two and more, show the plus. The wait makes the sprite ready
        // before the image takes it.
        var vacancy = slot.alliances is [var only] ? only.AsyncIcon() : Icon.ADD.AsyncIcon();
        return Cell(
            slot,
            slot.m_null = Picture("Empty").Setting<Image>(image => image.Sprite = vacancy.WaitForCompletion())
                .Tinted(Color.White.WithAlpha(0.85f)).Filling(44),
            slot.m_lock = Ui.Node("Locked").Filling().Holding(
                Picture("Lock", "UI/lock").Sized(72, 72).Anchored(Align.Top, 0, -54),
                Heading("Requirement", 30).With(slot.m_require = new()).Filling(6, 90, 6, 14)))
            .Named(index.ToString());
    }

    public static UIE_Inventory_AllyDisplay InventoryCell()
    {
        var cell = new UIE_Inventory_AllyDisplay();
        cell.m_locked_object = Panel("Locked", "UI/panel_white").Tinted(Color.Hex("#140A08A0")).Filling(2)
            .Holding(Picture("Lock", "UI/lock").Sized(64, 64).Anchored(Align.TopLeft, 32, -34));
        // Cell attaches the component to its node, so the returned object can be dropped: callers
        // reach it through the component. The locked panel must be made before, as it is passed in
        // as an overlay.
        Cell(cell, cell.m_locked_object);
        return cell;
    }

    static SceneObject Cell(UIE_BaseEquipment_AllyDisplay cell, params SceneObject[] overlays)
    {
        var portrait = Portrait(out var card);
        cell.m_ally_display = card;
        // The bar sits inside the portrait's info node, so hiding the info hides the bar as well.
        card.m_info.Holding(Bar("Cards", Palette.Go, 150, 28).Anchored(Align.Bottom, 0, 4).Giving(out cell.m_slider_card));
        // The check and the dot must share this one notification node, or the check would switch a
        // node that shows nothing. The overlays are held after the portrait, to lie over it.
        var check = new Team_InventoryItemNoticeCheck { coin = Wallet.Coins, ally_display = cell, notification_node = new() };
        return Ui.Node("Cell", cell).Sized(Size, Size).Pressable().Holding(portrait).Holding(overlays)
            .Dotted(check.notification_node).With(check);
    }
}
