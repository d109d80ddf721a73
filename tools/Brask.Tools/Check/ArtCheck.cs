/*
 * Loads the art and motions by address and yields a message for each blank sprite and each moved
 * part that the built figure lacks.
 */
namespace Brask.Tools;

/// <summary>Every sprite shows something, and every motion moves parts that its figure has.</summary>
public sealed class ArtCheck : IContentCheck
{
    public IEnumerable<string> Problems()
    {
        foreach (string address in Assets.ArtAddresses)
            foreach (var sprite in Drawing.At(address).AllSprites.Where(sprite => sprite.IsBlank))
                yield return $"{address}: '{sprite.Name}' shows nothing.";

        foreach (string address in Assets.MotionAddresses)
        {
            var motions = Assets.Load<MotionSet>(address);
            // The figure is loaded from the motions' own address, so motions without art there
            // have nothing to be compared with.
            if (!Assets.ArtAddresses.Contains(address))
                continue;

            var figure = Assets.Load<Figure>(address).Build();
            foreach (string part in motions.Parts.Where(part => part != MotionSet.Self && figure.Find(part) is null))
                yield return $"{address}: the motions move '{part}', which the figure does not have.";
        }
    }
}
