using Qorvel.Engine.Text;

namespace Qorvel.WordGame.Support.Common;

public static class CExtension
{
    /// <summary>An object without a text component is left alone.</summary>
    public static void SetText(this SceneObject obj, string value) => obj.Get<TextGraphic>()?.SetText(value);

    public static void SetText(this TextGraphic objText, string value) => objText.Text = value;

    /// <param name="time">In seconds; whole hours are dropped.</param>
    public static void SetTimeText(this TextGraphic text, string preFix, int time) =>
        text.Text = preFix + MinutesAndSeconds(TimeSpan.FromSeconds(time));

    public static string MinutesAndSeconds(TimeSpan span) => FormattableString.Invariant($"{span.Minutes:D2}:{span.Seconds:D2}");
}
