namespace Qorvel.Framework.Localization;

/// <summary>Converts, on request, the digits of the text on its own object.</summary>
public sealed class farsiNumber : Component
{
    public void convert()
    {
        if (Owner.Get<TextGraphic>() is { } text)
            text.Text = CPersianConverter.ToPersianNumber(text.Text);
    }
}
