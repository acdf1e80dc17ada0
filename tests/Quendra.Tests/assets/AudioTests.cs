/*
 * Measures the baked WAV files for length, loudness, clean joins and distinctness, and checks that
 * Score turns source text into the right notes, errors and sound. Load reads a file into samples
 * from -1 to 1, and Decibels, Levels and AssertJoins measure them. The score tests append lines to
 * Band, and Job writes the result to a temporary folder that Dispose deletes.
 */
using System.Runtime.InteropServices;
using Quendra.Assets;

namespace Quendra.Tests.Assets;

/// <summary>Measures the baked music and effects, and the reading of their sources.</summary>
public sealed class AudioTests : IDisposable
{
    const string Band = """
        instrument tone attack 0.01 release 0.05
        wave 1
        piece tempo 120 beats 4
        voice lead tone from c4
        section a

        """;

    /// <summary>
    /// An empty Intro means that the piece starts with its loop. Stages that share their music are
    /// measured once.
    /// </summary>
    static readonly (string Intro, string Loop)[] Pieces =
        [("", "yorodu"), .. StageMasterZv.Stage.Dates.Select(stage => (stage.bgm_intro, stage.bgm)).Distinct()];

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void EveryPieceIsLongEvenAndJoinsWithoutAStep()
    {
        List<float> loudness = [];
        Assert.All(Pieces, piece =>
        {
            float[] loop = Load("bgm/" + piece.Loop, channels: 2);
            // Stereo samples alternate between left and right, so 45 seconds take twice the
            // frames.
            Assert.True(loop.Length >= 2 * Signal.Frames(45));
            loudness.Add(Decibels(Signal.Rms(loop)));
            // Both an intro and the loop's own end run into the start of the loop, so each of them
            // is tested as the lead.
            foreach (float[] lead in piece.Intro == "" ? [loop] : new[] { loop, Load("bgm/" + piece.Intro, channels: 2) })
            {
                Assert.InRange(Decibels(Signal.Peak(lead)), -20, -3);
                // A window of two samples per frame is one second of stereo. No whole second may
                // fall below -36 dB.
                Assert.InRange(Levels(lead, 2 * Signal.Rate).Min(), -36, 0);
                AssertJoins(lead, loop);
            }
        });
        Assert.InRange(loudness.Max() - loudness.Min(), 0, 3);
    }

    [Fact]
    public void EveryEffectIsItsOwnStandsAboveTheMusicAndEndsQuietly()
    {
        float music = Pieces.Max(piece => Decibels(Signal.Rms(Load("bgm/" + piece.Loop, channels: 2))));
        // Two effects are added by name beside those of the table. Distinct must come before
        // ToDictionary, which throws on a repeated key.
        var effects = ResourceMasterZv.Effect.Dates.SelectMany(effect => new[] { effect.sound, effect.sound2 })
            .Where(name => name != "").Concat(["metal34_b", "metal38"]).Distinct()
            .ToDictionary(name => name, name => Load("se/" + name, channels: 1));

        Assert.All(effects.Keys, name =>
        {
            float[] samples = effects[name];
            Assert.InRange(Decibels(Signal.Peak(samples)), -20, -3);
            // The loudest 50 ms of an effect must lie 4 to 14 dB above the loudest piece's average
            // level.
            Assert.InRange(Levels(samples, Signal.Frames(0.05)).Max() - music, 4, 14);
            // The first sample and the last sixteen must be almost zero, or the effect would click
            // as it starts or stops.
            Assert.InRange(Signal.Peak([samples[0], .. samples[^16..]]), 0, 0.002f);
            // An effect always equals itself, so exactly one match means that no other effect has
            // the same samples.
            Assert.Single(effects.Values, other => other.SequenceEqual(samples));
        });
    }

    [Theory]
    [InlineData("C", "a4 - . bb3,f#4", "69@0+2 58@3+0.5 66@3.5+0.5")]
    [InlineData("G/B", "R F 1 4", "71@0+1 74@1+1 62@2+1 74@3+1")]
    [InlineData("C Am", "*", "60@0+2 64@0+2 67@0+2 60@2+2 64@2+2 69@2+2")]
    [InlineData("C | Dm", "R", "60@0+4 62@4+4")]
    [InlineData("C | Dm", ". e4 | - .", "64@2+4")]
    public void BarsAreReadAsPitchesAtBeats(string chords, string bars, string expected)
    {
        var notes = new Score(Job(Band + $"chords {chords}\nlead {bars}\nloop x a")).Loop?.Passage.Notes ?? [];
        // Starts and lengths are in bars of four beats, hence the factor. In the first case a4 and
        // the dash after it fill beats 0 and 1, which gives 69@0+2, and the pair joined by a comma
        // shares the last beat in halves.
        Assert.Equal(expected, string.Join(' ', notes.Select(note => $"{note.Pitch}@{note.Start * 4}+{note.Length * 4}")));
    }

    [Theory]
    [InlineData("lead c4 d4 e4 f4 g4", "(7): error: a bar of 4 beats does not divide into 5")]
    [InlineData("lead h4", "(7): error: 'h4' is no note or figure")]
    [InlineData("lead c4 | d4", "(5): error: 'lead' has 2 bars, which do not fill 1")]
    [InlineData("voice bass tone levle 3", "(7): error: 'voice' does not take 'levle'")]
    public void AMistakeNamesItsLine(string line, string expected) => Assert.EndsWith(
        expected, Assert.Throws<SourceException>(() => new Score(Job(Band + $"chords C\n{line}\nloop x a"))).Message);

    [Fact]
    public void ANoteIsInTuneAndRingsOnRoundTheLoop()
    {
        var score = new Score(Job(Band + "chords C\nlead . a4\nloop x a"));
        float[] left = score.Piece.Render(Assert.NotNull(score.Loop).Passage, null).Loop[0];

        // At tempo 120 the bar lasts two seconds and the note fills the second one. Rising zero
        // crossings in that second count its cycles, and a4 is 440 Hz.
        Assert.InRange(Enumerable.Range(Signal.Rate, Signal.Rate).Count(i => left[i - 1] <= 0 && left[i] > 0), 439, 441);
        // The bar opens with a rest, so sound in its first 100 samples can only be the note's
        // release carried round from the end.
        Assert.True(Signal.Peak(left.AsSpan(0, 100)) > 0.01f);
    }

    BakeJob Job(string text)
    {
        File.WriteAllText(Path.Combine(folder.FullName, "test.score"), text);
        return new BakeJob(folder.FullName, "test.score");
    }

    // A click is a kink in the wave sharper than any in the millisecond before it.
    static void AssertJoins(float[] first, float[] second)
    {
        float[] seam = [.. first[^64..], .. second[..2]];
        // Samples of one channel lie two apart, so this is the change of slope within that
        // channel. Positions 64 and 65 are the first left and right samples after the seam.
        float Kink(int i) => Math.Abs(seam[i] - 2 * seam[i - 2] + seam[i - 4]);
        Assert.InRange(Math.Max(Kink(64), Kink(65)), 0, 2 * Enumerable.Range(4, 60).Max(Kink) + 0.001f);
    }

    static float Decibels(float level) => 20 * MathF.Log10(level);

    /// <summary>
    /// An incomplete last window is dropped, since its level would not compare with the others.
    /// </summary>
    static IEnumerable<float> Levels(float[] samples, int window) =>
        samples.Chunk(window).Where(chunk => chunk.Length == window).Select(chunk => Decibels(Signal.Rms(chunk)));

    static float[] Load(string path, int channels)
    {
        byte[] file = File.ReadAllBytes(Path.Combine(Repository.Resources, path + ".wav"));
        // In a plain WAV header the channel count is at byte 22, the sample rate at 24, and the
        // samples start at 44.
        Assert.Equal((channels, 32_000), (BitConverter.ToInt16(file, 22), BitConverter.ToInt32(file, 24)));
        return Array.ConvertAll(MemoryMarshal.Cast<byte, short>(file.AsSpan(44)).ToArray(), sample => sample / 32768f);
    }
}
