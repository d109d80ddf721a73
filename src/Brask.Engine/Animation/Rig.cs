/*
 * Looks up each part name of a motion set once, in the constructor, and stores the object's rest
 * transform and opacity in a bone. Pose then refills one flat array with rest values, lays the
 * clip's tracks over it, blends it with the array that BeginFade saved, and writes the result to
 * the transforms. BeginFade has to run before the next clip's first Pose, which overwrites the
 * values it copies.
 */
using Brask.Engine.Art;
using Brask.Engine.Interface;
using Brask.Engine.Mathematics;
using Brask.Engine.Objects;

namespace Brask.Engine.Animation;

/// <summary>A motion set bound to the objects that it moves. It writes only the channels that the set uses.</summary>
sealed class Rig
{
    const int Channels = (int)Channel.Alpha + 1;
    const int Moves = 1 << (int)Channel.X | 1 << (int)Channel.Y;
    const int Turns = 1 << (int)Channel.Rot | 1 << (int)Channel.Turn | 1 << (int)Channel.Tilt;
    const int Scales = 1 << (int)Channel.Sx | 1 << (int)Channel.Sy | 1 << (int)Channel.Scale;
    const int Fades = 1 << (int)Channel.Alpha;

    readonly Bone[] bones;
    /// <summary>
    /// Holds one run of values per part, in the order of Channel: a value sits at part * Channels +
    /// channel.
    /// </summary>
    readonly float[] pose;
    readonly float[] fadingFrom;

    public Rig(MotionSet motions, SceneObject root)
    {
        bones = new Bone[motions.Parts.Count];
        // A part that is not found leaves its bone at default, whose null Transform makes Write
        // skip it.
        for (int i = 0; i < bones.Length; i++)
        {
            // Figures that share a set need not all have every part.
            if ((motions.Parts[i] == MotionSet.Self ? root : root.Find(motions.Parts[i])) is { Transform: var t } part)
                bones[i] = new(t, motions.ChannelsUsed(i), t.LocalPosition, t.LocalRotation, t.LocalScale, part.Opacity);
        }

        (pose, fadingFrom) = (new float[bones.Length * Channels], new float[bones.Length * Channels]);
        // Lets a BeginFade that comes before any Pose copy the rest pose, not zero scales.
        Rest();
    }

    /// <summary>Remembers the present pose as the one that the next clip fades in from.</summary>
    public void BeginFade() => pose.CopyTo(fadingFrom, 0);

    public void Pose(Clip clip, float time, float fade)
    {
        Rest();
        foreach (var track in clip.Tracks)
            pose[track.Part * Channels + (int)track.Channel] = track.Keys.Evaluate(time);
        // Angles blend along the shorter way round: from 350 to 10 at fade 0.25, the remainder of
        // 340 is -20, which gives 10 - 20 * 0.75 = -5.
        if (fade < 1)
            for (int i = 0; i < pose.Length; i++)
                pose[i] = i % Channels is >= (int)Channel.Rot and <= (int)Channel.Tilt
                    ? pose[i] + MathF.IEEERemainder(fadingFrom[i] - pose[i], 360) * (1 - fade)
                    : float.Lerp(fadingFrom[i], pose[i], fade);
        for (int i = 0; i < bones.Length; i++)
            Write(bones[i], pose.AsSpan(i * Channels, Channels));
    }

    static void Write(in Bone bone, ReadOnlySpan<float> values)
    {
        // The pattern matches exactly nine values, so a new channel must be added here and in
        // Rest, or nothing is written.
        if (values is not [var x, var y, var rot, var turn, var tilt, var sx, var sy, var scale, var alpha]
            || bone.Transform is not { } t)
            return;

        if ((bone.Used & Moves) != 0)
            t.LocalPosition = bone.Position + new Vector3(x, y, 0) / (t is UiRect ? 1 : Sprite.UnitsPerWorldUnit);
        if ((bone.Used & Turns) != 0)
            t.LocalRotation = bone.Rotation * (turn == 0 && tilt == 0 ? Rotations.AboutZ(rot) : Rotations.Euler(tilt, turn, rot));
        if ((bone.Used & Scales) != 0)
            t.LocalScale = bone.Scale * new Vector3(sx * scale, sy * scale, 1);
        if ((bone.Used & Fades) != 0)
            t.SceneObject.Opacity = alpha;
    }

    void Rest()
    {
        for (int i = 0; i < bones.Length; i++)
        {
            ReadOnlySpan<float> rest = [0, 0, 0, 0, 0, 1, 1, 1, bones[i].Opacity];
            rest.CopyTo(pose.AsSpan(i * Channels));
        }
    }

    readonly record struct Bone(
        Transform? Transform, int Used, Vector3 Position, Quaternion Rotation, Vector3 Scale, float Opacity);
}
