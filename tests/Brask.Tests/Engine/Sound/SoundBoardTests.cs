/*
 * Plays effects and tunes on a SoundBoard built from a made-up folder and measures the samples it
 * mixes. Time passes only as Render asks for samples, so successive calls hear successive
 * stretches and the lengths in each test add up to a position in the tune or sound. Voice limits
 * are tested on EffectVoices directly.
 */
namespace Brask.Tests.Engine;

public sealed class SoundBoardTests : IDisposable
{
    readonly SoundBoard board;

    public SoundBoardTests()
    {
        using var folder = new AudioFolder()
            .With("sounds/a.json", "{'hum': {'loudness': -9, 'layers': [{'pitch': [300], 'length': 1, 'fall': 0}]}}")
            .With("tunes/low.json", AudioFolder.Tune("A3:4"))
            .With("tunes/rising.json", AudioFolder.Tune("A4:4 | A4:4 | A5:4"));
        board = new SoundBoard(folder.Open());
        // The wait ends before the folder is deleted on leaving the constructor, and it keeps the
        // tests from racing the synthesis.
        board.WaitUntilSynthesised();
    }

    public void Dispose() => board.Dispose();

    [Fact]
    public void A_pile_of_loud_sounds_stays_within_full_scale_and_allocates_nothing()
    {
        board.PlayTune("low");
        var buffer = Render(0.05f);
        // Twenty renders of 0.05 s span one second, the length of a hum, so the hums pile up. The
        // lower bound of 0.3 rules out staying in range by going nearly silent.
        for (int i = 0; i < 20; i++)
        {
            board.Play("hum", 5);
            long before = GC.GetAllocatedBytesForCurrentThread();
            board.Render(buffer);
            Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
            Assert.InRange(buffer.Peak(), 0.3, 0.999);
        }
    }

    /// <summary>
    /// Fifty starts 2000 samples apart cover 100,000 samples, half of one sound, so no voice has
    /// run out and only the caps limit the count. With no samples between starts, repeats of one
    /// sound leave a single voice.
    /// </summary>
    [Theory]
    [InlineData(1, 2000, EffectVoices.MostPerSound)]
    [InlineData(50, 2000, EffectVoices.MostInAll)]
    [InlineData(1, 0, 1)]
    public void Voices_are_capped(int differentSounds, int samplesBetween, int voicesLeft)
    {
        var sounds = Enumerable.Range(0, differentSounds).Select(_ => new short[200_000]).ToArray();
        var voices = new EffectVoices();
        for (int i = 0; i < 50; i++)
        {
            voices.Start(sounds[i % differentSounds], volume: 1, speed: 1);
            voices.AddTo(new float[samplesBetween]);
        }

        Assert.Equal(voicesLeft, voices.Count);
    }

    [Fact]
    public void A_sound_varies_a_little_in_pitch()
    {
        var pitches = Enumerable.Range(0, 5).Select(_ =>
        {
            board.Play("hum", 1);
            return Math.Round(Render(1.5f)[4000..30000].Pitch());
        }).ToList();

        Assert.All(pitches, pitch => Assert.InRange(pitch, 280, 320));
        Assert.True(pitches.Distinct().Count() > 2);
    }

    [Fact]
    public void Tunes_cross_fade_play_on_when_asked_for_again_and_loop()
    {
        board.PlayTune("low");
        var before = Render(1.3f);
        board.PlayTune("rising");
        // The last 100 samples before the change are put in front, so that a click at the switch
        // itself is measured too.
        float[] change = [.. before[^100..], .. Render(2.1f)];
        board.PlayTune("rising");

        Assert.InRange(change.LargestJump(), 0, 0.03);
        // After 2.1 s the tune is in its third bar, A5 at 880 Hz; a restart would give 440. The
        // next 0.2 s passes the end at 3 s, and the loop is back on A4.
        Assert.InRange(Render(0.8f).Pitch(), 875, 885);
        Render(0.2f);
        Assert.InRange(Render(0.8f).Pitch(), 435, 445);
    }

    [Fact]
    public void Each_gain_fades_its_own_side_only()
    {
        board.PlayTune("low");
        Render(1.2f);
        board.Play("hum", 1);
        board.EffectsGain = 0;
        Render(0.1f);
        // The hum of 300 Hz is still running, so a clean 220 Hz, the A3 of the tune, shows that
        // only the effects went quiet.
        Assert.InRange(Render(0.2f).Pitch(), 218, 222);

        board.MusicGain = 0;
        Assert.True(Render(0.1f).Peak() > 0.05);
        Assert.Equal(0, Render(0.1f).Peak());
    }

    float[] Render(float seconds)
    {
        var samples = new float[Signal.Samples(seconds)];
        board.Render(samples);
        return samples;
    }
}
