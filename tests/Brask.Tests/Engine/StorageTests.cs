/*
 * Checks how components are copied, how data files become assets, and how Entry moves interface
 * values between live fields and holders that can be stored. The base class receives the data
 * files by path; tests address them without the extension, and an entry inside a file by one more
 * segment, as in Holds/Spare/1. Mate joins copying and Entry, as its hooks carry a field through a
 * copy that would otherwise be left out.
 */
using Brask.Runtime;
using Vossel.Serialization;

namespace Brask.Tests.Engine;

public sealed class StorageTests() : EngineTest(
    ("data/Holds/Fore.json",
        """{ "$type": "Hold", "Cargo": [{ "$type": "Barrel", "Litres": 40 }, "Holds/Spare/1"], "Held": "Holds/Fore" }"""),
    ("data/Holds/Spare.json", """{ "$type": "Hold", "$entries": { "1": { "Tint": "#FF000080" } } }"""),
    ("data/Unknown.json", """{ "$type": "Hold", "Cargo": [{ "$type": "Barrel", "Liters": 1 }] }"""),
    ("data/Foreign.json", """{ "$type": "Hold", "Cargo": [{ "$type": "Process" }] }"""),
    ("data/Mistyped.json", """{ "$type": "Hold", "Tint": 3 }"""),
    ("data/Dangling.json", """{ "$type": "Hold", "Held": "Holds/Aft" }"""),
    ("data/Torn.json", "{\n\"$type\": \"Hold\",\n"))
{
    /// <summary>
    /// Implemented by a plain class, an asset and a component, which copying and storing treat
    /// differently; Process does not implement it, so Foreign.json is refused.
    /// </summary>
    public interface ICargo;

    [Fact]
    public void A_copy_points_at_itself_shares_assets_and_copies_plain_objects()
    {
        var (hold, outsider) = (new Hold(), new SceneObject("outsider"));
        var barrel = new Barrel { Litres = 3 };
        // The lookout sits on a child of the copied object and so is copied along, while the
        // outsider lies outside it and stays shared.
        var template = new SceneObject("ship", new Mate().As(out var mate))
            .Holding(new SceneObject("mast", new Mate().As(out var lookout)));
        (mate.Partner, mate.Orders) = (lookout, lookout.Wave);
        (mate.Others, mate.Cargo) = ([outsider, template], [barrel, barrel, hold]);
        mate.Orders += () => lookout.Waves += 10;
        (mate.Favourite, mate.Trusted.value, mate.Scribble) = (barrel, lookout, 9);

        var copy = mate.Copy();
        copy.Orders!();

        var lookoutCopy = copy.SceneObject.Part("mast").Require<Mate>();
        // Both parts of the copied delegate act on the copied lookout, even the variable captured
        // by the lambda: 1 from Wave and 10 from the lambda make 11, and the original stays at 0.
        // Scribble was 9 but is not stored, so the copy has the default.
        Assert.Equal((11, 0, 0), (lookoutCopy.Waves, lookout.Waves, copy.Scribble));
        Assert.Same(lookoutCopy, copy.Partner);
        Assert.Same(lookoutCopy, copy.Trusted.value);
        Assert.Equal([outsider, copy.SceneObject], copy.Others);
        Assert.Equal(3, Assert.IsType<Barrel>(copy.Cargo[0]).Litres);
        Assert.NotSame(barrel, copy.Cargo[0]);
        // The one barrel was in two slots and in Favourite, and the copy must again have one
        // barrel in all three places. The hold is an asset, so it is the same object as before.
        Assert.Equal([copy.Favourite!, copy.Favourite!, hold], copy.Cargo);
    }

    [Fact]
    public void A_data_file_names_its_types_and_refers_to_other_assets()
    {
        var hold = Assets.Load<Hold>("Root/Holds/Fore");
        Assert.Equal(40, Assert.IsType<Barrel>(hold.Cargo[0]).Litres);
        // An entry is named by its key, and the last two digits of the tint are alpha: hex 80 is
        // 128 of 255.
        Assert.Equal(("1", new Color(1, 0, 0, 128 / 255f)), (((Hold)hold.Cargo[1]).Name, ((Hold)hold.Cargo[1]).Tint));
        Assert.Same(hold, hold.Held!.Value);
    }

    [Theory]
    [InlineData("Unknown", "Unknown.json, at Unknown.Cargo[0]: Barrel has no field 'Liters'")]
    [InlineData("Foreign", "Foreign.json, at Foreign.Cargo[0]: 'Process' is no ICargo")]
    [InlineData("Mistyped", "Mistyped.json, at Mistyped.Tint: 3 is no Color")]
    [InlineData("Dangling", "Dangling.json, at Dangling.Held: There is no asset at 'Holds/Aft'")]
    [InlineData("Torn", "Torn.json, line 3")]
    [InlineData("Holds/Spare/2", "no asset at 'Holds/Spare/2'")]
    [InlineData("Holds/Rigged", "Holds/Rigged: There is no asset at 'Sails/torn'")]
    public void A_broken_data_file_is_named_with_the_place(string address, string message) =>
        Assert.Contains(message, Assets.LoadAsync<Hold>(address).Failure?.Message);

    [Fact]
    public void Holder_lists_are_reused_in_place_and_follow_the_values_in_length()
    {
        List<Entry<ICargo>>? holders = [new(), new(), new()];
        var first = holders[0];
        // Two values go into three holders, so the list shrinks to two but keeps its first holder
        // object. The hold lands in engineObject and the barrel in systemObject.
        Entry.Serialize(ref holders, new List<ICargo> { new Hold(), new Barrel() });
        Assert.Same(first, holders![0]);
        Assert.Equal(
            [(true, false), (false, true)],
            holders.Select(held => (held.engineObject is not null, held.systemObject is not null)));

        List<ICargo> values = [new Barrel(), new Barrel(), new Barrel()];
        Entry.Deserialize(holders, ref values);
        Assert.Equal(holders.Select(held => held.Value), values);
    }

    [Fact]
    public void Stored_pairs_keep_the_first_of_a_repeated_key_and_refuse_to_be_stored_over()
    {
        List<SerializedKeyValue<string, int>>? pairs =
            [new() { Key = "a", Value = 1 }, new() { Key = "a", Value = 2 }, new() { Key = "b", Value = 3 }];
        Dictionary<string, int>? map = null;
        Assert.False(Entry.Deserialize(pairs, ref map));
        Assert.Equal(new() { ["a"] = 1, ["b"] = 3 }, map);

        // The list still has "a" twice while the map has it once. Storing over it would drop the
        // second pair, so it must throw and leave all three.
        Assert.Throws<ArgumentException>(() => Entry.Serialize(ref pairs, map));
        Assert.Equal(3, pairs.Count);
    }

    public sealed class Barrel : ICargo
    {
        public int Litres;
    }

    /// <summary>
    /// Found by its address like a data file. The load inside it fails, and the message must name
    /// both this asset and the missing sprite.
    /// </summary>
    [Address("Root/Holds/Rigged")]
    static Hold Rigged() => new() { Cargo = [new Barrel { Litres = Assets.Load<Sprite>("Sails/torn").Name.Length }] };

    public sealed class Hold : DataAsset, ICargo
    {
        public ICargo[] Cargo = [];
        public Entry<ICargo>? Held;
        public Color Tint;
    }

    sealed class Mate : Component, ICargo, IStoreHooks
    {
        public Mate? Partner;
        public List<SceneObject> Others = [];
        public ICargo[] Cargo = [];
        public EngineInterface<ICargo> Trusted = new();
        public Action? Orders;
        public int Waves;

        [NotStored]
        public int Scribble;

        [NotStored]
        public ICargo Favourite = null!;

        /// <summary>
        /// Carries Favourite through a copy: OnBeforeStore fills it from the field, and
        /// OnAfterRestore sets the field of the copy from it.
        /// </summary>
        [Stored]
        Entry<ICargo>? holder;

        public void Wave() => Waves++;

        public void OnBeforeStore() => Entry.Serialize(ref holder, Favourite);

        public void OnAfterRestore() => Entry.Deserialize(holder, ref Favourite);
    }
}
