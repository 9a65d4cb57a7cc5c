namespace Qorvel.Engine.Text.Shaping;

/// <summary>The characters to show, without tags, and one style for each.</summary>
internal sealed record StyledText(string Characters, TextStyle[] Styles)
{
    public static StyledText Plain(string text, FontWeight weight) =>
        new(text, [.. Enumerable.Repeat(new TextStyle(weight), text.Length)]);
}
