/*
 * Takes one still sheet and a series of fights. The sheet is built by hand and placed in the empty
 * scene, while Fight opens a test scene and waits for action. For the four ships, Shoot turns each
 * row of Ships into a save with hull parts, captain and weapons, and runs the boss scene with it.
 */
using Brask.Content;
using Brask.Runtime;

namespace Brask.Tools;

/// <summary>The sheet of all allies, the test scene's fights, and each of the four ships fully manned and under fire.</summary>
public sealed class CombatPictures : IGalleryScript
{
    /// <summary>
    /// Hull is the first of four numbers in a row: 20 means body 20, head 21, sail 22 and tail 23,
    /// so the next ship starts at 24.
    /// </summary>
    static readonly (string Name, int Hull, int Captain, int[] Weapons)[] Ships =
    [
        ("sloop", 20, 0, [10, 4, 5, 16, 11, 8]),
        ("royal", 24, 2, [12, 6, 18, 10, 13, 17]),
        ("junk", 28, 1, [14, 7, 9, 15, 19, 11]),
        ("ghost", 32, 3, [15, 8, 6, 13, 14, 12]),
    ];

    public void Shoot(Album album)
    {
        album.Play(new() { Scene = LaunchOptions.EmptyScene }, game =>
        {
            Scenes.Place(Sheet());
            game.Step();
            album.Take("sheet_allies");
        });
        Fight(album, "test_skirmish", new() { Scene = TestScene.Address });
        Fight(album, "test_boss", new() { Scene = TestScene.BossAddress });
        foreach (var (name, hull, captain, weapons) in Ships)
        {
            var save = new MemorySave { ["team_slot_Body"] = hull, ["team_slot_Captain"] = captain };
            save.With("team_slot_Head", hull + 1).With("team_slot_Sail", hull + 2).With("team_slot_Tail", hull + 3);
            save.Armed(weapons);
            Fight(album, $"ship_{name}", new() { Scene = TestScene.BossAddress, Save = save });
        }
    }

    static void Fight(Album album, string name, LaunchOptions options) => album.Play(options, game =>
    {
        game.Run(3.5f);
        // After the opening seconds, the picture waits for a moment when a damage number and a
        // projectile are active together.
        game.Until(() => Looking.Active<FloatingNumber>().Count > 0 && Looking.Active<E_Projectile>().Count > 0);
        album.Take(name);
    });

    static SceneObject Sheet()
    {
        const int Columns = 5;
        // Five cards to a row: ally 7 is in column 2 of row 1, at 116 + 2 * 212 = 540 across and
        // 128 + 238 = 366 down.
        var cards = Enumerable.Range(0, DB_Allies.Instance.count).Select(AllyWritable.Get).Select(ally =>
            Pictures.Panel($"Ally {ally.id}", "UI/panel_parchment").Sized(208, 232)
                .Anchored(Align.TopLeft, 116 + ally.id % Columns * 212, -128 - ally.id / Columns * 238).Holding(
                    Pictures.Picture("Icon", ally.GetIconPath()!).Filling(12, 12, 12, 80),
                    Texts.Body("Name", 24).Showing(ally.GetName()!).Setting<Label>(label => label.MinSize = 20)
                        .AlongBottom(64, 14, 12)));
        return Ui.Screen("Allies", 0).Holding([Pictures.Tiles("Wall", "UI/plank_wall").Filling(), .. cards]);
    }
}
