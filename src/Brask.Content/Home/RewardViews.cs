/*
 * Builds one tile for each kind of reward, the grid they stand in and the popup that lists them.
 * Manager maps reward types to addresses, and the methods marked with those addresses build the
 * matching tiles through Tile. The popup starts with an empty grid and passes it to UIP_Reward as
 * m_content.
 */
using Brask.Runtime;
using GameRuntime.Economy;
using Tarsin.Economy;
using Tarsin.UI;
using static Brask.Content.Pictures;
using static Brask.Content.Texts;

namespace Brask.Content;

/// <summary>The tiles that show reward items, and the popup that lists them.</summary>
public static class RewardViews
{
    /// <summary>
    /// The side of a tile and of a grid cell. Four tiles with their gaps take 4 * 190 + 3 * 22 =
    /// 826, against the popup grid's 840 before padding.
    /// </summary>
    public const float Size = 190;

    /// <summary>
    /// Manager and the Address attributes must agree on Folder plus the type's name, such as
    /// "Rewards/Coin". A new kind of reward needs both an entry in Manager and a method with that
    /// address.
    /// </summary>
    const string Folder = "Rewards/";

    /// <summary>What a scene needs in order to list rewards.</summary>
    public static SceneObject Manager() => new("Reward Views", new VisualManager
    {
        m_addressable_view_paths = new[] { typeof(Coin), typeof(Gem), typeof(Energy), typeof(Key), typeof(Card) }
            .ToDictionary(kind => kind, kind => Folder + kind.Name),
    });

    /// <summary>A grid for tiles, as tall as they need.</summary>
    public static SceneObject Grid(float width) =>
        Ui.Node("Rewards", new GridLayout { CellSize = new(Size), Spacing = new(22), AlignsLastRow = true, FitsContent = true })
            .Sized(width, Size);

    [Address(identify.Folder + "Reward")]
    static SceneObject Popup()
    {
        // Created first because both the grid's content field and the Close button refer to it.
        var popup = new UIP_Reward();
        return Popups.Bare(
            popup,
            Flourishes.Rays(Palette.Gold.WithAlpha(0.55f), 1500),
            Popups.FittedFrame("reward title", 980,
                Grid(840).Setting<GridLayout>(grid => grid.Padding = new(0, 34, 0, 18)).Giving(out popup.m_content),
                Buttons.Captioned("Close", Paint.Green, "reward collect", 420).Closing(popup)))
            .Named("Reward");
    }

    [Address(Folder + nameof(Coin))]
    static SceneObject CoinView() => Tile(new UICoin(), Rank.Name.D, Picture("Icon", Icon.CURRENCY_COIN, 130));

    [Address(Folder + nameof(Gem))]
    static SceneObject GemView() => Tile(new UIGem(), Rank.Name.B, Picture("Icon", Icon.CURRENCY_GEM, 130));

    [Address(Folder + nameof(Energy))]
    static SceneObject EnergyView() => Tile(new UIEnergy(), Rank.Name.A, Picture("Icon", Icon.CURRENCY_ENERGY, 130));

    /// <summary>
    /// As keeps the view under its own type, since Tile only knows it as a UIItem. Arguments run
    /// from left to right, so view is set before the icon's image is assigned to it.
    /// </summary>
    [Address(Folder + nameof(Key))]
    static SceneObject KeyView() =>
        Tile(new UIKey().As(out var view), Rank.Name.A, Picture("Icon").Sized(150, 150).Giving(out view.image));

    /// <summary>
    /// The badges are added after Tile has placed icon and amount, so they lie over them. The new
    /// badge and the arrow are handed over as whole nodes, which lets the view switch each one on
    /// or off.
    /// </summary>
    [Address(Folder + nameof(Card))]
    static SceneObject CardView() =>
        Tile(new UICard().As(out var view), Rank.Name.C, Picture("Icon").Sized(156, 156).Giving(out view.image)).Holding(
            Picture("Cards", Icon.CURRENCY_CARD, 60).Anchored(Align.BottomLeft, 30, 32),
            Picture("New", "UI/Team/new_badge").Sized(136, 72).Anchored(Align.TopLeft, 52, -14).Turned(12).As(out view.icon_new)
                .Holding(Heading("Caption", 30).Saying("new").OneLine().Filling(8)),
            Picture("Progress", "UI/arrow_up").Sized(56, 56).Anchored(Align.TopRight, -24, -24).As(out view.icon_arrow));

    /// <summary>
    /// The rank only picks the background's colour here. The sprite is loaded asynchronously, so
    /// WaitForCompletion holds up the build until it is there. The node is named after the view's
    /// runtime type, for example "UICoin".
    /// </summary>
    static SceneObject Tile(UIItem view, Rank.Name colour, SceneObject icon) =>
        Ui.Node(view.GetType().Name, view, new Image { Sprite = colour.AsyncBackgroundItem().WaitForCompletion() })
            .Sized(Size, Size).Holding(
            icon.Anchored(Align.Center, 0, 6),
            Heading("Amount", 44).OneLine().Aligned(Align.Right).AlongBottom(54, 8, 16).Giving(out view.text_mesh));
}
