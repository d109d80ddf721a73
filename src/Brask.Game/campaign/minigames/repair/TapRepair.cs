/*
 * Scatters the leaks over the play area when enabled, then casts each tap into the scene to look
 * for a hole. ShipHoleToRepair counts its own planks; this class passes the hit on with Repair and
 * then asks whether every hole is Complete, which wins the game.
 */
namespace Brask.Runtime;

/// <summary>The repair game: each tap on a leak nails a plank over it, until all are boarded up.</summary>
public sealed class TapRepair : AMiniGame
{
    /// <summary>Where the holes open, as shares of the area's width.</summary>
    static readonly IReadOnlyList<float> slots = [0.2f, 0.5f, 0.85f];

    public required ShipHoleToRepair[] ship_holes_to_repair;
    public required Transform hammer_prefab;
    public required Transform background;

    public override string GetName() => i18n.Get(i18n.text_game.mini_taptorepair);

    public override void Reset()
    {
        foreach (var hole in ship_holes_to_repair)
            hole.Reset();
    }

    public override void OnPointerClick(PointerEvent eventData)
    {
        var point = TappedPoint(eventData);
        if (Collider.Cast(point.XY())?.Collider.Get<ShipHoleToRepair>() is not { } hole)
        {
            Audio.Play("WHOOSH_Fast_01_mono");
            return;
        }

        PoolUtility.SpawnIngameObject(hammer_prefab, point, Quaternion.Identity);
        hole.Repair();
        if (Array.TrueForAll(ship_holes_to_repair, static each => each.Complete))
            WinMiniGame();
        Audio.Play("kick_soft_jab_impact_02");
    }

    protected override void OnEnable()
    {
        // Shuffling decides which hole gets which slot. The array needs at least three holes, one
        // for each slot.
        ship_holes_to_repair.Shuffle();
        for (int i = 0; i < slots.Count; i++)
        {
            // In an area from -5 to 5, slot 0.2 gives -3, moved by up to 0.5 either way.
            float x = Area.X + Area.Width * slots[i] + Rng.Range(-0.5f, 0.5f);
            ship_holes_to_repair[i].Transform.Position = new(x, Rng.Range(Area.Y + 2, Area.YMax - 2), 0);
        }

        background.Position = MiniGameView.Instance.TopCenter;
        ShowPrompt(i18n.text_game.tap_to_repair);
    }
}
