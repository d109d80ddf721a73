using System.Text.Json;
using Brask.Engine.Loading;
using Brask.Engine.Mathematics;
using Brask.Engine.Storage;

namespace Brask.Engine.Animation;

/// <summary>What a track changes about its part. Each is relative to the rest pose, except <see cref="Alpha"/>.</summary>
public enum Channel { X, Y, Rot, Turn, Tilt, Sx, Sy, Scale, Alpha }

/// <summary>The keys of one channel of one part, which is given by its index in the set.</summary>
public readonly record struct Track(int Part, Channel Channel, Curve Keys);

/// <summary>Something that happens at a time of a clip.</summary>
public readonly record struct ClipEvent(float Time, string Name);

/// <summary>Keyframes on named parts, with events in ascending order of time.</summary>
[Shared]
public sealed record Clip(string Name, float Length, bool Loops, Track[] Tracks, ClipEvent[] Events);

/// <summary>The clips of one motion file. The part named "self" is the player's own object.</summary>
public sealed class MotionSet : Asset
{
    public const string Self = "self";

    [KeptAcrossLaunches]
    static readonly Dictionary<string, MotionSet> sets = [];

    readonly Dictionary<string, Clip> clips = [];
    readonly List<string> parts = [];
    readonly List<int> channelsUsed = [];

    internal MotionSet(string name, JsonElement json)
    {
        Name = name;
        string place = "the top";
        try
        {
            foreach (var clip in json.EnumerateObject())
                clips.Add(place = clip.Name, ReadClip(clip.Name, clip.Value, ref place));
        }
        catch (Exception fault)
            when (fault is InvalidOperationException or FormatException or ArgumentException or IndexOutOfRangeException)
        {
            throw new AssetException($"{name}, at {place}: {fault.Message}");
        }
    }

    public IReadOnlyCollection<Clip> Clips => clips.Values;

    public IReadOnlyList<string> Parts => parts;

    public Clip this[string name] => clips.GetValueOrDefault(name) ?? throw new AssetException($"{Name} has no clip '{name}'.");

    public bool Has(string clip) => clips.ContainsKey(clip);

    internal static MotionSet At(string address)
    {
        string path = AssetFolder.Motions.PathOf(address);
        return sets.TryGetValue(path, out var known) ? known : sets[path] = new(path, AssetFolder.Motions.Json(address));
    }

    /// <summary>One bit for each channel of the part that some clip moves.</summary>
    internal int ChannelsUsed(int part) => channelsUsed[part];

    Clip ReadClip(string name, JsonElement json, ref string place)
    {
        var (length, loops, tracks, events) = (0f, false, new List<Track>(), new List<ClipEvent>());
        foreach (var member in json.EnumerateObject())
        {
            place = $"{name}.{member.Name}";
            switch (member.Name)
            {
                case "length": length = member.Value.GetSingle(); break;
                case "loop": loops = member.Value.GetBoolean(); break;
                case "events":
                    events.AddRange(member.Value.EnumerateArray()
                        .Select(e => new ClipEvent(e[0].GetSingle(), e[1].GetString()!)));
                    break;
                case "tracks":
                    foreach (var track in member.Value.EnumerateObject())
                        tracks.Add(ReadTrack(place = $"{name}.{track.Name}", track.Value));
                    break;
                default: throw new FormatException("A clip has no such field.");
            }
        }

        return length > 0 && events.All(e => e.Time <= length)
            ? new(name, length, loops, [.. tracks], [.. events.OrderBy(e => e.Time)])
            : throw new FormatException("The clip needs a length that holds all its events.");
    }

    Track ReadTrack(string clipPartChannel, JsonElement keys)
    {
        string[] names = clipPartChannel.Split('.');
        var channel = Enum.Parse<Channel>(names[2], ignoreCase: true);
        if (!parts.Contains(names[1]))
        {
            parts.Add(names[1]);
            channelsUsed.Add(0);
        }

        int part = parts.IndexOf(names[1]);
        channelsUsed[part] |= 1 << (int)channel;
        return new(part, channel, DataReader.ReadCurve(keys, Ease.InOutSine));
    }
}
