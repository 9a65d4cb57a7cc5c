using System.Globalization;
using Qorvel.SoundGen.Synthesis;

namespace Qorvel.SoundGen.Music;

/// <summary>A note of a written line; its start and length are in beats.</summary>
internal sealed record Note(int Start, int Length, double Hertz, double? GraceHertz, bool Tremolo)
{
    /// <summary>
    /// Reads bars parted by "|" or line breaks. "D5" lasts a beat and "D5:3" three; "D5:3~" is rolled with both mallets,
    /// "E5>D5" is led into by a grace note, and "-" is a rest.
    /// </summary>
    public static (List<Note> Notes, int Beats) ReadLine(string line, int beatsPerBar)
    {
        var notes = new List<Note>();
        var beat = 0;
        foreach (var bar in line.Split('|', '\n'))
        {
            var barEnd = beat + beatsPerBar;
            foreach (var word in bar.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                var parts = word.TrimEnd('~').Split(':');
                var length = parts is [_, var count] ? int.Parse(count, CultureInfo.InvariantCulture) : 1;
                if (parts[0] != "-")
                {
                    var pitches = Array.ConvertAll(parts[0].Split('>'), Pitch.Hertz);
                    notes.Add(new Note(beat, length, pitches[^1], pitches is [var grace, _] ? grace : null, word[^1] == '~'));
                }
                beat += length;
            }
            if (beat != barEnd)
                throw new FormatException($"The bar '{bar.Trim()}' does not have {beatsPerBar} beats.");
        }
        return (notes, beat);
    }
}
