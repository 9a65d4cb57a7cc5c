namespace Qorvel.Look;

/// <summary>The colours of a lit shape: its face from top to bottom, the lip below it, and what is written on it.</summary>
public sealed record Tone(Color Top, Color Bottom, Color Lip, Color Ink)
{
    /// <summary>Green, for the one action that a screen leads to.</summary>
    public static readonly Tone Primary = Of(0x8FD455, 0x55A02E, 0x35701B);
    public static readonly Tone Secondary = Of(0x43D6CC, 0x149C9B, 0x0B6F73);
    public static readonly Tone Gold = Of(0xFFD95A, 0xF2A312, 0xA8620A);
    public static readonly Tone Danger = Of(0xF2666B, 0xC52F3D, 0x8E1B2A);
    public static readonly Tone Royal = Of(0xC06BEA, 0x8A2FBF, 0x5C1B85);
    public static readonly Tone Night = Of(0x24488F, 0x0E1F47, 0x08142F);
    public static readonly Tone Disabled = Of(0xCFCAC0, 0xA9A398, 0x7F796F);
    public static readonly Tone Quiet = new(Color.Rgb(0xFFF9EA), Color.Rgb(0xF0DBA8), Color.Rgb(0xC9A866), Color.Rgb(0x6B4E22));

    /// <summary>White letters need the lip's colour around them; dark ones stand on their own.</summary>
    public bool OutlinesText => Ink == Color.White;

    private static Tone Of(int top, int bottom, int lip) => new(Color.Rgb(top), Color.Rgb(bottom), Color.Rgb(lip), Color.White);
}
