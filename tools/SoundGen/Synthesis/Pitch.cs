namespace Qorvel.SoundGen.Synthesis;

internal static class Pitch
{
    /// <summary>Reads a note such as "A4". A "p", as in "Bp4", is the koron: it lowers the note by a quarter tone.</summary>
    public static double Hertz(string note)
    {
        var (letter, offset, octave) = note switch
        {
            [>= 'A' and <= 'G', >= '0' and <= '9'] => (note[0], 0, note[1]),
            [>= 'A' and <= 'G', 'p', >= '0' and <= '9'] => (note[0], -0.5, note[2]),
            _ => throw new FormatException($"'{note}' is not a note."),
        };
        var semitonesFromA4 = "C D EF G A B".IndexOf(letter) - 9 + offset + 12 * (octave - '4');
        return 440 * Math.Pow(2, semitonesFromA4 / 12);
    }
}
