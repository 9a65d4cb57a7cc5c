namespace Qorvel.Economy;

/// <summary>For the labels of the reward screens that are Persian whatever the player's language.</summary>
internal static class PersianText
{
    public static string Shaped(string text) => CPersianConverter.ToPersian(text);

    public static string Numeral(int value) => CPersianConverter.ToPersianNumber(CUtils.Text(value));
}
