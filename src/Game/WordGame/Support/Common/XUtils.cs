using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Qorvel.Engine.Storage;

namespace Qorvel.WordGame.Support.Common;

/// <summary>Lists in texts, digests, time stamps, pictures from the net and tests of the screen.</summary>
public static partial class XUtils
{
    private const int EscapeLength = 6;

    /// <summary>Blank pieces are skipped; the others are upper-cased but not trimmed.</summary>
    /// <exception cref="FormatException">A piece is not a <typeparamref name="T"/>.</exception>
    public static List<T> BuildListFromString<T>(string? values, char split = '|') where T : IParsable<T> =>
    [
        .. (values ?? "").Split(split)
            .Where(piece => !string.IsNullOrWhiteSpace(piece))
            .Select(piece => T.Parse(piece.ToUpperInvariant(), CultureInfo.InvariantCulture)),
    ];

    public static string BuildStringFromCollection<T>(IEnumerable<T> values, char split = '|') =>
        string.Join(split, values.Select(value => Convert.ToString(value, CultureInfo.InvariantCulture)));

    /// <summary>A record kept as JSON in the plain store.</summary>
    /// <inheritdoc cref="LenientJson.ReadOrNew"/>
    public static T? GetPlayerDataPlayerPrefs<T>(string key) where T : class, new() =>
        LenientJson.ReadOrNew<T>(UPlayerPrefs.GetString(key));

    public static string GetMD5(string str) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(str)));

    public static string Md5File(string file)
    {
        try
        {
            return Convert.ToHexStringLower(MD5.HashData(File.ReadAllBytes(file)));
        }
        catch (Exception error) when (FileErrors.IsAccess(error))
        {
            throw new IOException($"md5file() fail, error:{error.Message}", error);
        }
    }

    public static string String2Unicode(string source) => string.Concat(source.Select(unit => $@"\u{(int)unit:x4}"));

    public static string StringToUnicode(string s) => string.Concat(s.Select(unit => $@"\u{(int)unit:X4}"));

    public static string UnicodeToString(string srcText) => string.Concat(srcText.Chunk(EscapeLength)
        .Where(escape => escape.Length == EscapeLength)
        .Select(escape => (char)ushort.Parse(escape.AsSpan(2), NumberStyles.HexNumber, CultureInfo.InvariantCulture)));

    /// <summary>A random index by shares such as "30%". What they lack of 100 goes to the first.</summary>
    public static int RandByPercent(IReadOnlyList<string> array)
    {
        var left = World.Current.Random.Next(100);
        for (var i = 0; i < array.Count; i++)
        {
            left -= int.Parse(array[i].Replace("%", ""), CultureInfo.InvariantCulture);
            if (left < 0)
                return i;
        }

        return 0;
    }

    public static bool IsValidInt32(string? str) => int.TryParse(str, CultureInfo.InvariantCulture, out _);

    /// <inheritdoc cref="CUtils.GetMiddlePoint"/>
    public static Vector2 GetMiddlePoint(Vector2 begin, Vector2 end, float delta) => CUtils.GetMiddlePoint(begin, end, delta);

    /// <summary>Despite the name, true for a world point <em>inside</em> the screen enlarged by the padding.</summary>
    public static bool IsOutOfScreen(Vector2 pos, float padding)
    {
        var point = Viewport.WorldToScreen(pos);
        return point.X > -padding && point.X < Viewport.Width + padding && point.Y > -padding
            && point.Y < Viewport.Height + padding;
    }

    public static bool IsPointerOverUIObject()
    {
        var input = World.Current.Input;
        return input.HitTest(input.PointerPosition) is not null;
    }
}
