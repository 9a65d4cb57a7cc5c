namespace Qorvel.SoundGen.Effects;

/// <summary>How loud an effect is made: the value is its loudest tenth of a second, in LUFS. The music lies at -18 LUFS.</summary>
public enum Level
{
    /// <summary>Heard all the time, in quick runs, or on top of another effect.</summary>
    Soft = -15,
    Normal = -12,
    Grand = -11,
}
