namespace Qorvel.SoundGen.Music;

/// <summary>A stereo loop as long as its melody. The lines are written as <see cref="Note.ReadLine"/> reads them.</summary>
/// <param name="Beat">In seconds.</param>
/// <param name="Drone">The notes that are held throughout.</param>
/// <param name="Bass">Repeats under the melody, as does <paramref name="Drum"/>.</param>
public sealed record Tune(string Name, double Beat, int BeatsPerBar, string Drone, string Bass, string Drum, string Melody)
    : ISound
{
    public string FileName => $"music/{Name}.ogg";

    public float[][] Render() => new Performance(this).Play();
}
