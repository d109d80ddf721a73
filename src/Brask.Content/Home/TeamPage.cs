/*
 * Builds the team's page around one UIP_TeamManager, whose fields the helper methods fill as they
 * run. Slots makes a hidden panel of equipment slots for each of the three tabs, and Tab links a
 * button to the PanelEquipment of its panel, so the panels have to exist before the tabs. Hold
 * builds the inventory below, where the list, the filter and the order work on the same content.
 * Vertical places are counted from HoldTop, so the tabs, the roost and the hold shift together.
 */
using Brask.Runtime;
using Brask.Runtime.UI;
using Brask.Runtime.UI.Element;
using Tarsin.UI;
using Tarsin.UIElement;
using static Brask.Content.Pictures;
using static Brask.Content.Texts;
using static Brask.Runtime.Index;

namespace Brask.Content;

/// <summary>The team's page: the live ship between its slots, and below it the hold with everyone who is not aboard.</summary>
public static partial class TeamPage
{
    const float HoldTop = 1040;

    [Address(identify.Folder + "Team Manager")]
    static SceneObject Build()
    {
        var team = new UIP_TeamManager();
        var deck = Slots("Deck Slots", MixWeapon_0, MixWeapon_1, MixWeapon_2, MixWeapon_3, MixWeapon_4, MixWeapon_5);
        // Body is written in full because Texts, also imported statically, has a member of that
        // name.
        var ship = Slots("Ship Slots", Captain, Sail, Tail, Head, Runtime.Index.Body);
        // The roost lies over the hold: it starts at 1040 + 160 = 1200, just below the top of the
        // inventory list at 1040 + 150 = 1190. As a child of this panel it shows and hides with
        // the pets' slots.
        var pets = Slots("Pet Slots", Pet, Ufo).Holding(EmptyRoost().AlongTop(480, HoldTop + 160));

        return Popups.Page(
            team,
            Ratings(team),
            Tab(team, "Deck", "equipment", Ally.Type.Gun, deck, -350).Giving(out team.m_tab_first_open)
                .With(new Team_EquipmentTabCheck { coin = Wallet.Coins }).Dotted(NotificationKeys.EQUIP_TAB),
            Tab(team, "Ship", "ship", Ally.Type.Body, ship, 0)
                .With(new Team_ShipTabCheck { coin = Wallet.Coins }).Dotted(NotificationKeys.SHIP_TAB),
            Tab(team, "Pets", "pet", Ally.Type.Pet, pets, 350)
                .With(new Team_PetTabCheck { coin = Wallet.Coins }).Dotted(NotificationKeys.PET_TAB),
            Hold(team),
            deck,
            ship,
            pets,
            PowerToasts(team))
            .With(HomeScene.GlideTo(HomeScene.TeamView))
            .Named("Team Manager");
    }

    /// <summary>The first half stands to the left of the ship and the rest to its right, each column centred.</summary>
    static SceneObject Slots(string name, params Runtime.Index[] slots)
    {
        // Kept as an array because it is read twice, for the panel's displays and for the columns.
        // A lazy query would make a second set of cells, and the panel would then drive ones that
        // are not on the page.
        SceneObject[] cells = [.. slots.Select(AllyCards.Slot)];
        var panel = new PanelEquipment
        {
            m_allies_display_equipment = [.. cells.Select(cell => cell.Require<UIE_Equipment_AllyDisplay>())],
        };
        // Rounding up gives the left column the odd cell: 5 slots split into 3 and 2, 6 into 3 and
        // 3. At least one slot is needed, since Chunk throws on a size of 0.
        var sides = cells.Chunk((cells.Length + 1) / 2).Select((side, i) =>
            Lists.Column("Column", 36, side).Sized(AllyCards.Size, 630).Anchored(Align.Top, i == 0 ? -428 : 428, -500));
        return Ui.Node(name, panel).Filling().Holding(sides).Inactive();
    }

    static SceneObject EmptyRoost() => Ui.Node("Roost").Holding(
        Lantern(-330),
        Lantern(330),
        Ui.Embed(Figures.Animated("UI/Team/perch")).Anchored(Align.Top, 0, -14),
        Tiles("Rope", "UI/rope").AlongTop(36).Untouchable(),
        Panel("Note", "UI/panel_parchment").AlongBottom(116, 0, 110).Untouchable()
            .Holding(Body("Notice", 38).Saying("no pets").OneLine().Filling(40, 0, 40, 6)));

    static SceneObject Lantern(float x) => Ui.Node("Lantern").Anchored(Align.Top, x, -20).Holding(
        Picture("Glow", "UI/glow").Sized(420, 420).Tinted(Palette.Gold.WithAlpha(0.4f)).Anchored(Align.Center, 0, -140),
        Ui.Embed(Figures.Animated("UI/Shop/lantern"), 1.3f));

    /// <summary>
    /// The slots must carry a PanelEquipment, as those from Slots do, because Require looks it up
    /// here.
    /// </summary>
    static SceneObject Tab(UIP_TeamManager team, string name, string key, Ally.Type icon, SceneObject slots, float x)
    {
        var tab = new TabInventory
        {
            m_tab_group = team,
            m_panel_equipment = slots.Require<PanelEquipment>(),
            m_active = Art("UI/tab_on"),
            m_inactive = Art("UI/tab_off"),
        };
        // The offset 36 - 1040 = -1004 sets the tab 36 units above the edge of the hold.
        // WaitForCompletion blocks until the icon has loaded, so the image has its sprite before
        // the page is returned.
        return Ui.Node($"{name} Tab", tab, new UIE_ButtonClick()).Sized(336, 92).Anchored(Align.Top, x, 36 - HoldTop).Holding(
            Panel("Face", "UI/tab_off").Filling().Giving(out tab.m_tab_image).Holding(
                Picture("Icon").Setting<Image>(image => image.Sprite = icon.AsyncIcon().WaitForCompletion()).Sized(72, 72)
                    .Anchored(Align.Left, 60),
                Heading("Caption", 42).Saying(key).OneLine().Filling(106, 0, 30, 0)));
    }

    static SceneObject Hold(UIP_TeamManager team)
    {
        var grid = new GridLayout
        {
            CellSize = new(AllyCards.Size),
            Spacing = new(22, 34),
            Padding = new(0, 18, 0, 90),
            Alignment = Align.TopLeft,
        };
        var cells = Lists.Scroll("Inventory", grid, out var content).With(new GridWidthFit { m_grid_layout = grid });
        var options = Lists.Row("Filter", 12).Setting<RowLayout>(row => row.Alignment = Align.Left);
        var spare = Ui.Node("Spare");

        // The filter and the order below get this same content, so they act on the very cells that
        // the inventory puts there. Both pools keep their unused items under the one spare node.
        team.m_inventory = new() { m_grid_content = content, m_pool = Lists.Pool(AllyCards.InventoryCell(), spare) };
        team.m_alliance_filter =
            new() { m_grid = options.Transform, m_parent_allies = content, m_pool = Lists.Pool(FilterOption(), spare) };
        team.m_alliance_order = new() { m_parent_allies = content };
        // The filter row ends at 54 + 88 = 142, and the list starts at 150. Its height puts its
        // lower end at Screen.Height - TabBar.Height + 20, which is 20 units past the top edge of
        // the tab bar; the grid's bottom padding of 90 makes up for that.
        return Panel("Hold", "UI/Team/hold").AlongTop(960, HoldTop)
            .With(team.m_inventory, team.m_alliance_filter, team.m_alliance_order)
            .Holding(options.AlongTop(88, 54, 36), cells.AlongTop(Screen.Height - HoldTop - TabBar.Height - 130, 150), spare);
    }

    /// <summary>
    /// Returns the component rather than its node, because a pool takes a component as its
    /// template.
    /// </summary>
    static UIB_AllianceFilter FilterOption()
    {
        var option = new UIB_AllianceFilter();
        Ui.Node("Option", option).Sized(158, 88).Pressable().Holding(
            option.m_inactive = Panel("Off", Buttons.FaceOf(Paint.Wood), 0.7f).Filling(),
            option.m_active = Panel("On", Buttons.FaceOf(Paint.Gold), 0.7f).Filling(),
            option.m_all = Heading("All", 38).Saying("filter all").OneLine().Filling(10, 0, 10, 14),
            Picture("Type").Filling(0, 4, 0, 18).Giving(out option.m_alliance_icon));
        return option;
    }
}
