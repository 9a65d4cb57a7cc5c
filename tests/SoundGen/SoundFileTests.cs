/*
 * Measures the committed sound files against the catalogue that describes them. Most tests decode
 * a file with Recording.Read, then take loudness and peaks from LoudnessMeter or pitch from
 * PitchAt, and hold the numbers to fixed ranges. Every test decodes for itself, so they share only
 * the two level constants and can run in any order. The last test needs no file: it renders a
 * recipe twice.
 */
namespace Qorvel.SoundGen.Tests;

public class SoundFileTests
{
    // In dBFS, read between the samples too; the music is at -18 LUFS.
    private const double Ceiling = -1;
    private const double MusicLufs = -18;

    public static TheoryData<string> Tunes => [.. Catalogue.Tunes.Select(tune => tune.FileName)];

    [Fact]
    public void TheFolderHoldsTheCatalogueAndStaysSmall()
    {
        var files = new DirectoryInfo(Recording.Folder).GetFiles("*", SearchOption.AllDirectories);

        // Names are compared as folder/name, joined with a slash on every system. Both lists are
        // sorted, so a missing file fails as much as a stray one.
        Assert.Equal(
            Catalogue.All.Select(sound => sound.FileName).Order(),
            files.Select(file => $"{file.Directory!.Name}/{file.Name}").Order());
        Assert.InRange(files.Sum(file => file.Length), 0, 4_000_000);
    }

    [Fact]
    public void EffectsStartAndEndInSilenceAndAreAsLoudAsTheirPeers() => Assert.All(Catalogue.Effects, effect =>
    {
        var recording = Recording.Read(effect.FileName);
        // Effects must have exactly one channel; Single returns it.
        var samples = Assert.Single(recording.Channels);

        Assert.InRange(LoudnessMeter.Decibels(LoudnessMeter.TruePeak(recording.Channels)), -40, Ceiling);
        // The first 8 samples (0.2 ms) and the last 64 (1.5 ms) must be nearly zero, or the effect
        // would click as it starts or stops.
        Assert.InRange(samples[..8].Concat(samples[^64..]).Max(MathF.Abs), 0, 0.003);
        // An average away from zero would mean a constant offset in the wave.
        Assert.InRange(samples.Average(), -0.003, 0.003);
        // Read over a tenth of a second, as most effects are shorter than a momentary block. A sharp one can fall short
        // where turning it up further would flatten its attack.
        Assert.InRange(recording.Meter.Loudest(0.1) - (int)effect.Level, -2.5, 0.5);
    });

    [Fact]
    public void TheEffectsStandAFewDecibelsOverTheMusic()
    {
        // Effects shorter than 0.4 s are padded with silence, so they read lower here than over a
        // tenth of a second: a steady 0.1 s sound loses about 6 dB.
        var momentary = Catalogue.Effects.Select(effect => Recording.Read(effect.FileName).Meter.Loudest(0.4)).Order().ToArray();

        // The median effect must lie between -17 and -13 LUFS, and the loudest no higher than -10.
        Assert.InRange(momentary[momentary.Length / 2] - MusicLufs, 1, 5);
        Assert.InRange(momentary[^1] - MusicLufs, 0, 8);
    }

    [Theory]
    [MemberData(nameof(Tunes))]
    public void TunesAreLongEvenSeamlessAndAsLoudAsMusicShouldBe(string fileName)
    {
        var recording = Recording.Read(fileName);

        var meter = recording.Meter;

        Assert.InRange(recording.Seconds, 30, 60);
        Assert.InRange(LoudnessMeter.Decibels(LoudnessMeter.TruePeak(recording.Channels)), -40, Ceiling);
        Assert.InRange(meter.Integrated, MusicLufs - 0.5, MusicLufs + 0.5);
        // Windows of 3 s, a tenth of a second apart; the quietest may lie at most 10 dB under the
        // loudest.
        var passages = meter.Blocks(3, 0.1);
        Assert.InRange(passages.Max() - passages.Min(), 0, 10);
        Assert.All(recording.Channels, channel =>
        {
            // A click is a jump that the wave around it does not make; a lost tail is a drop in level.
            float[] before = channel[^4096..], after = channel[..4096];
            Assert.InRange(Math.Abs(after[0] - before[^1]), 0, 1.5 * Math.Max(LargestStep(before), LargestStep(after)));
            // Energy over 4096 samples (93 ms) on each side of the loop's seam may differ by about
            // 4 dB either way.
            Assert.InRange(after.Sum(x => x * x) / before.Sum(x => x * x), 0.4, 2.5);
        });

        static float LargestStep(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Max();
    }

    [Fact]
    public void EachSelectedLetterSoundsHigher()
    {
        var pitches = Enumerable.Range(1, 6).Select(n => Recording.Read($"effects/select-letter{n}.ogg").PitchAt(0)).ToArray();

        // Distinct and Order together demand a strict rise: 10, 12, 12 loses a value and 12, 10
        // changes order, so both fail.
        Assert.Equal(pitches.Distinct().Order(), pitches);
    }

    [Theory]
    [InlineData("match", 1)]
    [InlineData("wrong", -1)]
    [InlineData("repeat", 0)]
    public void AnAnswerCanBeToldByWhereItsPitchGoes(string name, int direction)
    {
        var recording = Recording.Read($"effects/{name}.ogg");

        // Compares the 50 ms from 0.18 s with the first 50 ms, in quarter tones. Only the sign
        // counts, and for repeat both must land on the same step.
        Assert.Equal(direction, Math.Sign(recording.PitchAt(0.18) - recording.PitchAt(0)));
    }

    [Fact]
    public void ARecipeGivesTheSameSamplesEveryTime()
    {
        var shuffle = Catalogue.Effects.Single(effect => effect.FileName == "effects/shuffle.ogg");

        Assert.Equal(shuffle.Render()[0], shuffle.Render()[0]);
    }
}
