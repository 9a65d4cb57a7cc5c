namespace Qorvel.Utility;

public static class StringHelper
{
    /// <summary>Reverses UTF-16 units, without regard to surrogate pairs.</summary>
    public static string ReverseString(string text) => string.Concat(text.Reverse());
}
