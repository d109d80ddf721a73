using System.Text.Json;
using Havrel.Core.Runtime;

namespace Tarsin.Economy;

/// <summary>
/// What has been paid for and not handed over yet. It is stored in the frame of the payment, so that a game that is closed in
/// between grants it at the next launch.
/// </summary>
public sealed class OwedRewards : Module
{
    public const string StoredKey = "owed_rewards";

    static List<IResource> owed => field ??= [];

    /// <summary>Replaces what is owed.</summary>
    public static void Promise(params IEnumerable<IResource> rewards)
    {
        owed.Clear();
        owed.AddRange(rewards);
        Store();
    }

    /// <summary>Strikes out rewards that are being granted in this frame.</summary>
    public static void Settle(params IEnumerable<IResource> rewards)
    {
        foreach (var reward in rewards)
            owed.Remove(reward);
        Store();
    }

    protected override void OnInitializing()
    {
        string stored = Settings.GetString(StoredKey);
        if (stored == "")
            return;

        Store();
        Collector.Collect(handler: null, [.. Aggregator.Merge(Read(stored))]);
    }

    static void Store() => Settings.SetString(
        StoredKey, string.Join('\n', owed.Select(reward => reward.GetType().Name + JsonSerializer.Serialize<object>(reward))));

    static IEnumerable<IResource> Read(string stored) => stored.Split('\n').Select(ReadItem).OfType<IResource>();

    /// <param name="line">A kind and its fields: <c>Card{"id":4,"value":2}</c>.</param>
    static IResource? ReadItem(string line)
    {
        try
        {
            if (line.Contains('-'))
                throw new FormatException("Nothing owed is negative.");
            var kind = Collector.Kinds.First(kind => line.StartsWith(kind.Name + '{', StringComparison.Ordinal));
            var reward = (IResource)JsonSerializer.Deserialize(line[kind.Name.Length..], kind)!;

            // An ally or a key that the game does not know has no picture.
            reward.GetSprite();
            return reward;
        }
        catch (Exception fault)
        {
            Log.Warning($"The stored \"{StoredKey}\" holds {line}, which cannot be granted: {fault.Message}");
            return null;
        }
    }
}
