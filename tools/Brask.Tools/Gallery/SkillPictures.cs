/*
 * Takes skills in three ways: as a sheet of icons in an empty scene, on the screens of a run that
 * a bot plays, and at work in a test scene. Every picture set has its own session, so the skills
 * given in one do not reach the next. In the test scene, Fight hands out the skills by id and a
 * callback decides when the effect is at its best, mostly by waiting for a sound.
 */
using Brask.Content;
using Brask.Runime.Stuffs;
using Brask.Runtime;

namespace Brask.Tools;

/// <summary>The sheet of all skill icons, the skills' screens in a run, and the showiest skills at work.</summary>
public sealed class SkillPictures : IGalleryScript
{
    public void Shoot(Album album)
    {
        album.Play(new() { Scene = LaunchOptions.EmptyScene }, game =>
        {
            Scenes.Place(Sheet());
            game.Step();
            album.Take("sheet_skills");
        });
        album.Play(Voyages.AtSea(0, MemorySave.AfterTutorial.Veteran(level: 1, Rank.Name.A)), game => Run(album, game));
        album.Play(Voyages.AtSea(0), game => Unskilled(album, game));
        // Waits a fixed time, where most of the others wait for a sound. All five ids are 20 or
        // more, so the gun is left without skills.
        Fight(album, "sun", [38, 30, 32, 35, 36], game => game.Run(3.15f));
        Fight(album, "tsunami", [39], game => Heard(game, "SPLASH_Big_Noise_mono", 0.3f));
        Fight(album, "storm", [40], game => Heard(game, "wind_blizzard_storm_spell_power_01", 0.6f));
        Fight(album, "tempest", [41], game =>
        {
            game.Until(() => Looking.First<TempestLighting>() is not null);
            game.Run(0.1f);
        });
        Fight(album, "time_lock", [37], game => Heard(game, "MAGIC_SPELL_Flyby_Whoosh_Airy_Pad_stereo", 0.6f));
        Fight(album, "adrenaline", [29], game => Heard(game, "SPACE_WARP_Type_03A_Charge_Up_1_stereo", 0.45f));
        Fight(album, "ward", [19], game => Heard(game, "HAMMER_Hit_Wood_Shield_stereo", 0.4f));
        Fight(album, "beam", [14, 15, 1, 2], game => Heard(game, "laser", 0.1f));
        Fight(album, "marks", [13, 17, 36], game => Heard(game, "bullet_impact_body_flesh_02", 0.5f));
        Fight(album, "hits", [10, 11, 13, 16, 17, 18], game => Heard(game, "EXPLOSION_Distorted_08_Medium_stereo", 0.15f));
    }

    static void Run(Album album, Session game)
    {
        var bot = new Bot(game);
        game.Tap("Pause");
        game.Run(1);
        album.Take("blessing_list_empty");
        game.Tap("Resume");
        bot.PlayUntil(() => Looking.First<UI_Blessing>() is not null);
        game.Run(2);
        album.Take("blessing_choice");
        game.Tap("Roll");
        game.Tap("Roll");
        game.Run(1);
        // The longest descriptions, which have to fit in every language.
        foreach (var (card, id) in Looking.Active<UI_Blessing>().Zip([29, 32, 34]))
            card.Initialize(SkillMetadata.Load(id).WaitForCompletion());
        // The cards were given new skills directly, so the game takes a step before the picture.
        game.Step();
        album.Take("blessing_rerolled");
        game.Tap("Card");
        game.Run(0.8f);
        album.Take("blessing_taken");

        // Range takes a start and a count, so this is the 22 ids from 20 to 41.
        BlessingManager.Instance.Set([.. Enumerable.Range(20, 22)]);
        // Id 31 is given twice on purpose of the list, so six different skills come from seven
        // calls.
        foreach (int id in new[] { 20, 31, 31, 35, 36, 38, 41 })
            Player.Instance.wing_man.RetrieveSkillByMetadata(SkillMetadata.Load(id).WaitForCompletion());
        // Waits for both the skill panel and a living enemy, so the picture is taken during a
        // fight.
        bot.PlayUntil(() => Looking.First<UIE_PassiveSkillItem>() is not null && EnemyManager.Instance.enemies_alive.Count > 0);
        game.Run(0.6f);
        album.Take("skill_panel");
        game.Tap("Passive Skill");
        game.Run(0.4f);
        album.Take("skill_tooltip");
        game.Tap("Pause");
        game.Run(1);
        album.Take("blessing_list");
    }

    /// <summary>A ship without skills, and close to sinking.</summary>
    static void Unskilled(Album album, Session game)
    {
        // Emptied before the bot starts to play, so that the allies go into the fight with no
        // skills to unlock.
        Scenes.FindAll<SkillProperty>().ForEach(ally => ally.rank_unlock_skills = []);
        new Bot(game).PlayUntil(() => UI_Skills.Instance.panel_sword.IsActive);
        var health = Player.Instance.team_entity.Require<HealthGroupProperty>();
        // Lowered only once the sword panel is up, to a fifth of the maximum: 200 of 1000, for
        // example.
        health.value = 0.2f * health.max_value;
        game.Run(1.6f);
        album.Take("sword_panel");
        game.Tap("Pause");
        game.Run(1);
        album.Take("blessing_list_short");
    }

    /// <summary>
    /// The sound marks the start of an effect, and secondsAgo is how long the game runs on after it
    /// is found, which makes it the sound's age in the picture.
    /// </summary>
    static void Heard(Session game, string sound, float secondsAgo)
    {
        game.Until(() => game.SoundsPlayed.Contains(sound));
        game.Run(secondsAgo);
    }

    /// <summary>Ids below 20 are rank skills, which the first gun is given.</summary>
    static void Fight(Album album, string name, int[] ids, Action<Session> untilShown) =>
        album.Play(new() { Scene = TestScene.Address }, game =>
        {
            // The scene takes one step before the player and the gun are looked up in it.
            game.Step();
            var (wingman, gun) = (Player.Instance.wing_man, Looking.First<GunProperty>()!.Require<SkillProperty>());
            // Splits the ids by who receives them: for "marks", 13 and 17 go to the gun and 36 to
            // the wingman. A lookup gives an empty sequence for a missing key, so a list wholly on
            // one side works too.
            var skills = ids.Select(id => SkillMetadata.Load(id).WaitForCompletion()).ToLookup(skill => skill.id < 20);
            gun.main_skill_creator = [.. skills[true].Select(skill => skill.skill_creator)];
            // One entry for each skill, all at the enum's zero value. Both arrays are filled
            // before OnRankChange is called, and the gun's skills are read only after it.
            gun.rank_unlock_skills = new Rank.Name[gun.main_skill_creator.Length];
            gun.OnRankChange(Rank.Name.F);
            gun.skills.OfType<IActiveSkill>().ToList().ForEach(skill => skill.AutoActive = true);
            skills[false].ToList().ForEach(wingman.RetrieveSkillByMetadata);
            Looking.Active<SkillHolder>().ForEach(holder => holder.OnStageStart());
            untilShown(game);
            album.Take($"skill_{name}");
        });

    /// <summary>
    /// Lays the icons out in rows of six, by whole division and remainder: the icon at place 7 is
    /// in column 1 of row 1, at x 279 and y -520.
    /// </summary>
    static SceneObject Sheet()
    {
        const int Columns = 6;
        var icons = Assets.DataAddresses.Where(address => address.StartsWith(SkillMetadata.Folder)).Select((address, place) =>
            Ui.Node(address, new Image { Sprite = Assets.Load<SkillMetadata>(address).icon }).Sized(164, 164)
                .Anchored(Align.TopLeft, 105 + place % Columns * 174, -300 - place / Columns * 220));
        return Ui.Screen("Skills", 0).Holding([Pictures.Tiles("Wall", "UI/plank_wall").Filling(), .. icons]);
    }
}
