/*
 * Checks the overlap tests of circles, rectangles, turned rectangles and combined shapes, against
 * lines and against each other. Shapes are placed on the x axis of an empty session, with sizes
 * chosen so that a small change in width, radius or distance tips the answer.
 */
using Brask.Runtime;

namespace Brask.Tests.Combat;

public sealed class ShapeTests : IDisposable
{
    readonly Session game = Session.Empty();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Both shapes reach 1 from the origin. A line at 1.5 leaves a gap of 0.5, and half its width
    /// has to bridge that: 0.45 misses, 0.55 hits. The point (0.9, 0.9) is in the square's corner
    /// but 1.27 from the centre, so outside the circle.
    /// </summary>
    [Theory]
    [InlineData(-5, 0, 5, 0, 0, true, true)]
    [InlineData(-0.2f, 0, 0.2f, 0, 0.1f, true, true)]
    [InlineData(-5, 1, 5, 1, 0, true, true)]
    [InlineData(-5, 1.5f, 5, 1.5f, 0.9f, false, false)]
    [InlineData(-5, 1.5f, 5, 1.5f, 1.1f, true, true)]
    [InlineData(0.9f, 0.9f, 5, 5, 0, true, false)]
    [InlineData(2, 0, 5, 0, 0.5f, false, false)]
    public void Lines_hit_what_they_cross_touch_or_lie_in(
        float x1, float y1, float x2, float y2, float width, bool square, bool circle)
    {
        var (start, end) = (new Vector2(x1, y1), new Vector2(x2, y2));

        Assert.Equal(square, At(0, new RectShape { Size = new(2, 2) }).OverlapsLine(start, end, width));
        Assert.Equal(circle, At(0, new CircleShape { Radius = 1 }).OverlapsLine(start, end, width));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(2, true)]
    [InlineData(2.1f, false)]
    public void Every_kind_of_shape_meets_every_other_from_either_side(float distance, bool overlap)
    {
        var (near, far) = (Kinds(0), Kinds(distance));
        game.Step();

        foreach (var a in near)
            Assert.All(far, b => Assert.Equal((overlap, overlap), (a.OverlapsShape(b), b.OverlapsShape(a))));

        // Each kind reaches 1 along x, so at distance 2 any pair just touches, which counts as
        // overlap. The combined shape gets there only by its rectangle.
        static IShape[] Kinds(float x) =>
        [
            At(x, new CircleShape { Radius = 1 }),
            At(x, new RectShape { Size = new(2, 2) }),
            At(x, new CombinedShape(), new CircleShape { Radius = 0.1f }, new RectShape { Size = new(2, 2) }),
        ];
    }

    [Fact]
    public void A_turned_rectangle_overlaps_along_its_own_axes()
    {
        // The plank runs along the diagonal, 4 each way from its centre and 1 to each side. The
        // point (2, -2) lies 2.83 to the side, a gap of 1.83: radius 1.9 bridges it, radius 1 does
        // not, though the point is inside the plank's upright bounding box.
        var plank = At(0, new RotatedRectShape { Size = new(8, 2), Rotation = 45 });

        Assert.True(plank.OverlapsCircle(new(2, 2), 0.1f), "A circle wholly inside.");
        Assert.True(plank.OverlapsCircle(new(2, -2), 1.9f));
        Assert.False(plank.OverlapsCircle(new(2, -2), 1));
        Assert.True(plank.OverlapsLine(new(0, 3), new(3, 0), 0.2f));
        Assert.False(plank.OverlapsLine(new(2, -2), new(4, 0), 0.2f));
    }

    static T At<T>(float x, T shape, params Component[] members) where T : Component =>
        Scenes.Place(new SceneObject("Shape", [shape, .. members]).At(x, 0)).Require<T>();
}
