namespace Qorvel.SoundGen.Effects;

/// <summary>How loud an effect is made: the value is its loudest moment, in decibels below full scale.</summary>
public enum Level
{
    /// <summary>Heard all the time, in quick runs, or on top of another effect.</summary>
    Soft = -24,
    Normal = -21,
    Grand = -19,
}
