/*
 * Builds the beach as a booth with a shelf of shots and a hub that carries wheel, sight and gun,
 * and puts ShootingCircle on it. Shots and targets are made first as arrays, since they are both
 * placed in the scene and handed to the component. The sight and the gun are beside the wheel
 * under the hub, not on it, so turning the wheel leaves them where they are.
 */
using Brask.Runtime.MiniGame;
using Brask.Runtime.Stuffs;
using static Brask.Content.MiniGameKit;

namespace Brask.Content;

/// <summary>A ship's wheel on the beach, with targets round its rim and a cannon on its hub.</summary>
static class WheelGame
{
    /// <summary>
    /// Targets and Radius belong together. The rim is about 16.65 long, some 2.08 for each of the 8
    /// targets, and a target's collider is 1.4 across. More targets or a smaller radius narrow the
    /// gaps.
    /// </summary>
    const int Targets = 8;
    const float Radius = 2.65f;

    public static ShootingCircle Build(VFXMiniGame vfx)
    {
        Bullet[] shots = [.. Enumerable.Range(0, ShootingCircle.Shots).Select(Shot)];
        Piece[] targets = [.. Enumerable.Range(0, Targets).Select(_ => Target())];
        // The targets become children of the wheel, so that they turn with it.
        var wheel = Prop("Wheel/wheel").Holding(targets.Select(target => target.SceneObject));
        // The targets have no positions of their own; this call places them while the scene is
        // being built.
        wheel.Add(new TriangleCircle { triangles = [.. targets.Select(target => target.Transform)], radius = Radius })
            .ArrangeInCircle();

        return Booth("Wheel", out _)
            .Holding(Goal("goal wheel", ShootingCircle.HitsToWin))
            .Holding(Prop("Wheel/shelf", order: 1).As(out var shelf).Holding(shots.Select(shot => shot.SceneObject)))
            .Holding(new SceneObject("Hub").As(out var hub).Holding(
                wheel,
                Prop("Wheel/sight").At(0, Radius),
                Prop("Wheel/gun").Scaled(0.8f).As(out var gun)
                    .Holding(new SceneObject("Muzzle").At(0, 1.4f).Turned(90).Giving(out Transform muzzle))))
            .Add(new ShootingCircle
            {
                reward = Reward("Wheel"),
                vfx_minigame = vfx,
                center = hub.Transform,
                bullet = shelf.Transform,
                bullets = shots,
                pieces = targets,
                gun = gun.Transform,
                target = wheel.Transform,
                muzzle_vfx = Effects.CannonBlast.MountedOn(muzzle),
                hit_vfx = Effects.Splinters,
            });
    }

    /// <summary>
    /// Dividing by 2f keeps the half, so the row is centred for odd and even numbers alike: four
    /// shots would stand at -1.26, -0.42, 0.42 and 1.26.
    /// </summary>
    static Bullet Shot(int index) => new SceneObject("Shot").At(0.84f * (index - (ShootingCircle.Shots - 1) / 2f), 0)
        .Holding(Prop("Wheel/shot", order: 1).As(out var ball))
        .Add(new Bullet { model_on = ball });

    /// <summary>
    /// Whole and broken art lie in the same place, and Piece gets both renderers.
    /// </summary>
    static Piece Target() => new SceneObject("Target", new CircleCollider { Radius = 0.7f })
        .Holding(Prop("Wheel/target").Giving(out SpriteRenderer whole))
        .Holding(Prop("Wheel/target_broken").Giving(out SpriteRenderer broken))
        .Add(new Piece { normal_piece = whole, detroyed_piece = broken });
}
