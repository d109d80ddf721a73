/*
 * Checks that the audio folder shipped beside the test binaries renders to usable sound, and that
 * small made-up folders play in tune or fail with a message that helps. AudioFolder writes the
 * made-up JSON, and Samples measures what SoundBank renders. Broken bars go through the same check
 * as other broken files.
 */
namespace Brask.Tests.Engine;

public sealed class SoundBankTests
{
    /// <summary>
    /// xUnit builds a new instance for each case, so the Lazy spares the cases with made-up folders
    /// from opening the shipped one.
    /// </summary>
    readonly Lazy<SoundBank> shipped = new(() => new(Path.Combine(AppContext.BaseDirectory, "assets", "audio")));

    [Fact]
    public void Every_group_is_audible_unclipped_and_ends_quietly()
    {
        var bank = shipped.Value;
        Assert.NotEmpty(bank.Groups);
        Assert.All(bank.Groups, group =>
        {
            var samples = bank.RenderGroup(group);
            Assert.InRange(samples.Peak(), 0.1, 0.9);
            Assert.InRange(samples.Average(), -0.001, 0.001);
            Assert.InRange(samples[^1], -0.005, 0.005);
        });
        Assert.Equal(bank.RenderGroup("splash"), bank.RenderGroup("splash"));
    }

    [Fact]
    public void Every_tune_is_audible_throughout_unclipped_and_loops_without_a_click()
    {
        var bank = shipped.Value;
        Assert.NotEmpty(bank.Tunes);
        // Rendering a tune touches nothing but the tune, so they are rendered side by side, which is quicker.
#pragma warning disable RS0030
        var rendered = bank.Tunes.AsParallel().Select(tune => (tune, bank.RenderTune(tune))).ToDictionary();
#pragma warning restore RS0030
        Assert.All(bank.Tunes, tune =>
        {
            var samples = rendered[tune];
            Assert.InRange(samples.Peak(), 0.1, 0.9);
            // Measuring second by second catches a silent stretch that the level of the whole tune
            // would hide.
            Assert.All(samples.Chunk(SoundBank.SampleRate), second => Assert.InRange(second.Level(), 0.01, 0.2));
            // The step from the last sample back to the first may be at most twice the largest
            // step in the final 200 samples, so the limit follows how steep the tune is where it
            // ends.
            Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, 2 * samples[^200..].LargestJump());
        });
    }

    [Theory]
    [InlineData("tone", "A4", 440)]
    [InlineData("tone", "C#5", 554.37)]
    [InlineData("tone", "Bb2", 116.54)]
    [InlineData("string", "E5", 659.26)]
    public void Notes_are_in_tune(string instrument, string note, double hertz)
    {
        using var folder = new AudioFolder().With("sounds/a.json",
            $"{{'note': {{'loudness': -20, 'phrases': [{{'instrument': '{instrument}', 'notes': '{note}', 'step': 1}}]}}}}");

        // The slice leaves out the start of the note, and the ratio allows 0.1 %, so A4 may lie
        // between 439.56 and 440.44 Hz.
        Assert.InRange(folder.Open().RenderGroup("note")[4000..20000].Pitch() / hertz, 0.999, 1.001);
    }

    [Theory]
    [InlineData("sounds/a.json", "{'thud': \n{", "line 2")]
    [InlineData("sounds/a.json", "{'thud': {'loudness': -20, 'layers': [{'wave': 'Sine', 'lenght': 1}]}}", "lenght")]
    [InlineData("sounds/a.json", "{'thud': {'loudness': -20, 'layers': [{'wave': 'Kazoo'}]}}", "thud.layers[0].wave")]
    [InlineData("sounds/a.json", "{'thud': {'loudness': -20, 'layers': [{'length': 1, 'pitch': [0]}]}}", "thud")]
    [InlineData("sounds/a.json", "{'thud': {'loudness': -20, 'layers': [\nnull]}}", "line 2")]
    [InlineData("sounds/a.json", "{'a': {'loudness': 0, 'phrases': [{'instrument': 'oud', 'notes': 'x', 'step': 1}]}}", "oud")]
    [InlineData("playlists.json", "{'home': ['lullaby']}", "lullaby")]
    public void A_broken_file_is_named_with_the_place(string file, string json, string place)
    {
        using var folder = new AudioFolder().With(file, json);

        // Opening alone must throw, before anything is rendered, and Assert.Throws accepts no
        // derived exception type.
        string message = Assert.Throws<InvalidDataException>(folder.Open).Message;

        Assert.Contains(Path.GetFileName(file), message);
        Assert.Contains(place, message);
    }

    /// <summary>
    /// A bar must fill four steps, and a note without a number takes one, so "D4:2 E4" makes 3.
    /// "C4:0 C4:4" does add up to 4, yet the empty note is refused.
    /// </summary>
    [Theory]
    [InlineData("C4:4 | D4:2 E4", "\"D4:2 E4\" has 3 steps")]
    [InlineData("C4:2 H4:2", "\"H4\"")]
    [InlineData("C4:0 C4:4", "\"C4:0\"")]
    public void A_broken_bar_is_quoted(string bars, string place) =>
        A_broken_file_is_named_with_the_place("tunes/reel.json", AudioFolder.Tune(bars), place);
}
