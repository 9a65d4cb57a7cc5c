namespace Qorvel.SoundGen.Tests;

public class SoundFileTests
{
    // The mixer adds 3 dB to the effects, and that must not clip either.
    private const float Ceiling = 0.7f;

    public static TheoryData<string> Tunes => [.. Catalogue.Tunes.Select(tune => tune.FileName)];

    [Fact]
    public void TheFolderHoldsTheCatalogueAndStaysSmall()
    {
        var files = new DirectoryInfo(Recording.Folder).GetFiles("*", SearchOption.AllDirectories);

        Assert.Equal(
            Catalogue.All.Select(sound => sound.FileName).Order(),
            files.Select(file => $"{file.Directory!.Name}/{file.Name}").Order());
        Assert.InRange(files.Sum(file => file.Length), 0, 4_000_000);
    }

    [Fact]
    public void EffectsStartAndEndInSilenceAndAreAsLoudAsTheirPeers() => Assert.All(Catalogue.Effects, effect =>
    {
        var recording = Recording.Read(effect.FileName);
        var samples = Assert.Single(recording.Channels);

        Assert.InRange(recording.Peak, 0, Ceiling);
        Assert.InRange(samples[..8].Concat(samples[^64..]).Max(MathF.Abs), 0, 0.003);
        Assert.InRange(samples.Average(), -0.002, 0.002);
        Assert.InRange(recording.Levels(0.1).Max() - (int)effect.Level, -1.5, 1.5);
    });

    [Theory]
    [MemberData(nameof(Tunes))]
    public void TunesAreLongEvenAndSeamless(string fileName)
    {
        var recording = Recording.Read(fileName);

        Assert.InRange(recording.Seconds, 30, 60);
        Assert.InRange(recording.Peak, 0, Ceiling);
        Assert.InRange(recording.Levels(recording.Seconds)[0], -33, -31);
        var passages = recording.Levels(3);
        Assert.InRange(passages.Max() - passages.Min(), 0, 10);
        Assert.All(recording.Channels, channel =>
        {
            // A click is a jump that the wave around it does not make; a lost tail is a drop in level.
            float[] before = channel[^4096..], after = channel[..4096];
            Assert.InRange(Math.Abs(after[0] - before[^1]), 0, 1.5 * Math.Max(LargestStep(before), LargestStep(after)));
            Assert.InRange(after.Sum(x => x * x) / before.Sum(x => x * x), 0.4, 2.5);
        });

        static float LargestStep(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Max();
    }

    [Fact]
    public void EachSelectedLetterSoundsHigher()
    {
        var pitches = Enumerable.Range(1, 6).Select(n => Recording.Read($"effects/select-letter{n}.ogg").PitchAt(0)).ToArray();

        Assert.Equal(pitches.Distinct().Order(), pitches);
    }

    [Theory]
    [InlineData("match", 1)]
    [InlineData("wrong", -1)]
    [InlineData("repeat", 0)]
    public void AnAnswerCanBeToldByWhereItsPitchGoes(string name, int direction)
    {
        var recording = Recording.Read($"effects/{name}.ogg");

        Assert.Equal(direction, Math.Sign(recording.PitchAt(0.18) - recording.PitchAt(0)));
    }

    [Fact]
    public void ARecipeGivesTheSameSamplesEveryTime()
    {
        var shuffle = Catalogue.Effects.Single(effect => effect.FileName == "effects/shuffle.ogg");

        Assert.Equal(shuffle.Render()[0], shuffle.Render()[0]);
    }
}
