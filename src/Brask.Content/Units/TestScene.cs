/*
 * Builds two test scenes, a skirmish and a boss fight, through one shared Build that differs only
 * in the enemies placed and in whether the manager gets a boss view. The deck's buttons load
 * either scene afresh, move between the two views, or have the manager spawn any enemy of the
 * roster.
 */
using Brask.Runtime;
using static Brask.Content.Pictures;
using static Brask.Content.Texts;

namespace Brask.Content;

/// <summary>A developer's sea for trying the player's ship against any enemy, outside a run.</summary>
public static class TestScene
{
    /// <summary>
    /// The attribute and the command that loads the scene both use this constant, so they can't
    /// drift apart.
    /// </summary>
    public const string Address = "Scenes/Test";
    public const string BossAddress = "Scenes/Test Boss";

    const float DeckHeight = 890;

    /// <summary>A boarder, a gunner, a flyer, a bomber and a mine.</summary>
    [Address(Address)]
    static Scene Skirmish() =>
        Build(asBoss: false, (1, Side.Right), (2, Side.Left), (7, Side.Left), (4, Side.Right), (8, Side.Left));

    [Address(BossAddress)]
    static Scene BossFight() => Build(asBoss: true, (9, Side.Right));

    static Scene Build(bool asBoss, params (int Id, Side Side)[] enemies)
    {
        var (waters, ship) = (Stage.Waters(), Ship.ForBattle());
        var manager = new TestGlobal { boss_view = asBoss ? waters.Part("Boss View").Require<View>() : null };
        var control = new TestControl();
        // The view commands look up their view when pressed, so building the deck needs no
        // ViewManager.
        var deck = Tiles("Deck", "UI/plank_wall").AlongBottom(DeckHeight).Holding(
            Gauges(ship.Part("Team")).Anchored(Align.Top, 0, -70),
            Lists.Row("Commands", 16,
                Command("Skirmish", Paint.Red, () => Scenes.Load(Address)),
                Command("Boss fight", Paint.Red, () => Scenes.Load(BossAddress)),
                Command("Near", Paint.Blue, () => control.Do(ViewManager.Instance.views["Enemy View"])),
                Command("Far", Paint.Blue, () => control.Do(ViewManager.Instance.views["Boss View"])))
                .Sized(1040, 120).Anchored(Align.Top, 0, -190),
            Ui.Node("Enemies").Sized(1040, 560).Anchored(Align.Bottom, 0, 310)
                .Holding(EnemyRoster.Ids.Select(id => Summons(manager, id))));
        waters.Holding((SceneObject)Assets.Build(LevelManager.CampaignBackground(0)));
        return new(
            [waters, ship, new("Test", manager, control), Ui.Screen("Controls", 0).Holding(deck), .. enemies.Select(Placed)]);
    }

    /// <summary>
    /// The side is set on the built enemy before the scene receives it.
    /// </summary>
    static SceneObject Placed((int Id, Side Side) enemy) =>
        ((SceneObject)Assets.Build(EnemyRoster.TemplateAddress(enemy.Id)))
            .Setting<EnemyProperty>(placed => placed.side = enemy.Side);

    /// <summary>
    /// Four of these take 980 of the row's 1040, so a fifth would not fit at this width.
    /// </summary>
    static SceneObject Command(string name, Paint paint, Action action) =>
        Buttons.Blank(name, paint, 245, 120).OnFace(Heading("Caption", 38).Showing(name)).With(new PushButton(action));

    static SceneObject Summons(TestGlobal manager, int id)
    {
        // Ids count from 1. The quotient is the row and the remainder the column, so RowsPerZone
        // acts as the number of columns: id 1 lands at (52, -56), and id RowsPerZone + 1 starts
        // the next row at (52, -168). The 1040 by 560 parent has room for ten steps of 104 across
        // and five of 112 down.
        var (row, column) = Math.DivRem(id - 1, EnemyRoster.RowsPerZone);
        return Panel($"Enemy {id}", "UI/panel_inset").Sized(100, 106).Anchored(Align.TopLeft, 52 + column * 104, -56 - row * 112)
            .With(new PushButton(() => manager.Spawn(id))).Pressable()
            .Holding(Picture("Figure", $"Enemies/{EnemyRoster.Entry(id).figure}").Filling(6));
    }

    /// <summary>
    /// The team object must carry both group properties, since the gauges read the ship's totals
    /// from them.
    /// </summary>
    static SceneObject Gauges(SceneObject team) => Lists.Row("Gauges", 50,
        BattleScreen.Gauge("Health", team.Require<HealthGroupProperty>(), Icon.PROPERTY_HEALTH, Palette.Go, 560),
        BattleScreen.Gauge("Shield", team.Require<ShieldGroupProperty>(), Icon.PROPERTY_SHIELD, Palette.Sky, 370))
        .Sized(1040, 64);
}
