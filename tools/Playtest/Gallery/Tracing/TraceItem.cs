namespace Qorvel.Playtest.Gallery;

/// <summary>One thing a screen shows or plays.</summary>
/// <param name="Kind">"term" (by its key), "text" (a literal, as drawn), "picture" or "sound".</param>
/// <param name="Entry">The key, the quoted text, the picture's name, or the sound's name and when it started.</param>
public readonly record struct TraceItem(string Kind, string Entry)
{
    public const string TermKind = "term";
    public const string TextKind = "text";
    public const string PictureKind = "picture";
    public const string SoundKind = "sound";

    public override string ToString() => $"{Kind} {Entry}";
}
