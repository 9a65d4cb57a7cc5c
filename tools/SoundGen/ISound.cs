namespace Qorvel.SoundGen;

public interface ISound
{
    /// <summary>Relative to the sounds folder.</summary>
    string FileName { get; }

    /// <summary>The samples of each channel, the same on every call.</summary>
    float[][] Render();
}
