/*
 * Pins down the small building blocks that the game rests on: singletons, modules, the dispatcher,
 * number and label formatting, type lookup, hashing and sheet profiles. An empty session provides
 * the scene that the component tests place objects in. The nested types at the end exist as
 * subjects for these tests, and the type lookup finds some of them by scanning, so adding another
 * IPair implementation changes its expected lists.
 */
using System.Globalization;
using BrunikSheets;
using Havrel.Core.Runtime;
using Simple.PubSub;
using Vossel.Serialization;

namespace Brask.Tests.Core;

public sealed class FrameworkTests : IDisposable
{
    readonly Session game = Session.Empty();

    interface IPair<TFirst, TSecond>;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_singleton_is_the_last_to_wake_and_any_destruction_clears_it()
    {
        var first = Scenes.Place(new("First", new Lonely()));
        var second = Scenes.Place(new("Second", new Lonely()));
        Assert.Same(second, Lonely.Instance.SceneObject);

        // The first object is no longer the instance, yet its destruction clears the reference to
        // the second, which is still alive.
        first.DestroyNow();
        Assert.Null(Lonely.Instance);
    }

    [Fact]
    public void A_second_persistent_object_is_removed_at_once() =>
        Assert.False(Scenes.Place(new("Another root", new DontDestroyOnLoad())).Exists());

    [Fact]
    public void A_module_starts_once_and_the_first_of_a_name_wins()
    {
        Counted first = new() { Name = "Rum" }, second = new() { Name = "Rum" };
        // The first module goes through twice to show that its start is not repeated, then a
        // namesake tries to register and is turned away.
        foreach (var module in new[] { first, first, second })
        {
            module.Initialized();
            module.Register();
        }

        Assert.Equal(1, first.Starts);
        Assert.Same(first, Global<Counted>.Get("Rum"));
    }

    [Fact]
    public void A_dispatch_calls_the_handlers_that_were_listed_when_it_began()
    {
        string heard = "";
        void Second() => heard += "b";
        void First()
        {
            heard += "a";
            Dispatcher.Remove("bell", Second);
        }

        // Adding a handler calls it at once unless told otherwise, so the adds yield "b" and "1".
        // The first dispatch yields "ab": Second still runs although First has just removed it.
        // The next dispatch yields "a", and the typed one, whose handlers are kept apart under the
        // same name, "2".
        Dispatcher.Add("bell", First, invokeImmediately: false);
        Dispatcher.Add("bell", Second);
        Dispatcher<int>.Add("bell", number => heard += number, 1);
        Dispatcher.Dispatch("bell");
        Dispatcher.Dispatch("bell");
        Dispatcher<int>.Dispatch("bell", 2);

        Assert.Equal("b1" + "ab" + "a" + "2", heard);
    }

    /// <summary>
    /// The unit is picked before rounding: 999,999 is below a million, so it stays in thousands and
    /// 999.999 rounds to 1,000.0K. Negative numbers are not shortened, and the separators follow
    /// the current culture.
    /// </summary>
    [Theory]
    [InlineData("en", -5000, "-5,000")]
    [InlineData("en", 999, "999")]
    [InlineData("en", 1000, "1.0K")]
    [InlineData("en", 999_999, "1,000.0K")]
    [InlineData("en", 999_999_999, "1,000.0M")]
    [InlineData("en", 1_000_000_000, "1.0B")]
    [InlineData("de", 12_345_678, "12,3M")]
    public void Large_numbers_are_shortened(string language, long value, string expected)
    {
        CultureInfo.CurrentCulture = new(language);
        Assert.Equal(expected, new SmartNumberFormatter().Format(value));
    }

    /// <summary>
    /// The m_ prefix and the backing field wrapping are dropped, and a run of capitals keeps just
    /// its first one. In m__x the second underscore remains and turns into the leading space.
    /// </summary>
    [Theory]
    [InlineData("m_hitStrategies", "Hit Strategies")]
    [InlineData("<MaxHP>k__BackingField", "Max Hp")]
    [InlineData("value2", "Value 2")]
    [InlineData("XMLReader", "Xml Reader")]
    [InlineData("m__x", " X")]
    public void Field_names_become_labels(string name, string label) => Assert.Equal(label, ObjectNames.Pretty(name));

    [Fact]
    public void The_type_caches_list_what_can_fill_a_field()
    {
        Assert.Equal([null, typeof(Plain)], TypeCacheUtility.Parentage(typeof(IPair<int, string>), null));
        // The list starts with null, the choice of leaving a field empty. It is skipped here
        // because sorting by name would fail on it.
        Assert.Equal(
            [typeof(Attached), typeof(Plain), typeof(Swapped<string, int>)],
            TypeCache.SubClassTypes(typeof(IPair<int, string>)).Skip(1).OrderBy(type => type!.Name));
        Assert.Equal([null], TypeCache.SubClassTypes(typeof(IPair<int, int>)));
    }

    /// <summary>
    /// The accented letter counts as one UTF-16 code unit; hashing its two UTF-8 bytes would give
    /// another result.
    /// </summary>
    [Theory]
    [InlineData("", 0x811C9DC5)]
    [InlineData("abc", 0x1A47E90B)]
    [InlineData("\u00E9", 0x6C0B6C44)]
    public void Texts_hash_by_code_unit(string text, uint hash) => Assert.Equal(hash, Util.FNVHash(text));

    [Fact]
    public void A_sheet_profile_never_reuses_a_number()
    {
        var sheets = new BrunikSheetsProfile();
        sheets.AddNewProfile();
        sheets.AddNewProfile();
        // One profile is left after this, so numbering by count would hand out Profile1 a second
        // time.
        sheets.RemoveProfile(0);
        sheets.AddNewProfile();
        Assert.Equal(["Profile1", "Profile2"], sheets.Select(profile => profile.ProfileName));
    }

    sealed class Lonely : MonoSingleton<Lonely>;

    sealed class Counted : Module.Global<Counted>
    {
        public int Starts { get; private set; }

        protected override void OnInitializing() => Starts++;
    }

    sealed class Plain : IPair<int, string>;

    sealed class Attached : Component, IPair<int, string>;

    /// <summary>
    /// The arguments are reversed, so to fill IPair&lt;int, string&gt; the lookup has to close this
    /// type as Swapped&lt;string, int&gt;.
    /// </summary>
    sealed class Swapped<TFirst, TSecond> : IPair<TSecond, TFirst> where TSecond : struct;
}
