/*
 * Plays one session on a prepared save and takes pictures of the ally in weapon slot 0 a fraction
 * of a second after Evolve and Level Up are tapped, then once it has evolved and once the
 * levelling is over.
 */
namespace Brask.Tools;

/// <summary>An ally that evolves and one that gains a level, caught in the moment after the tap.</summary>
public sealed class GrowthPictures : IGalleryScript
{
    const int Ally = 4;

    public void Shoot(Album album) => album.Play(new() { Save = Crew() }, game =>
    {
        game.Tap("Tab Bar/Ship");
        game.Run(1);
        game.Tap("MixWeapon_0");
        game.Run(1);
        game.Tap("Evolve");
        game.Run(0.35f);
        album.Take("ally_evolve");
        game.Run(3);
        album.Take("ally_evolved");
        game.Tap("Level Up");
        game.Run(0.3f);
        album.Take("ally_level_up");
        game.Run(3);
        // Taps until the button is gone, but at most 30 times, so the script goes on even if it
        // stays.
        for (int i = 0; i < 30 && Looking.Named("Level Up").Any(); i++)
            game.Tap("Level Up");
        game.Run(2);
        album.Take("ally_short_of_coins");
    });

    static MemorySave Crew() => MemorySave.AfterTutorial.With("Coin", 2500).With("team_slot_MixWeapon_0", Ally)
        .With($"ally_locked_{Ally}", false).With($"ally_rank_name_{Ally}", 1).With($"ally_level_{Ally}", 12)
        .With($"ally_card_{Ally}", 3);
}
