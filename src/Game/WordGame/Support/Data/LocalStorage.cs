namespace Qorvel.WordGame.Support.Data;

/// <summary>Texts in the plain store that are saved as soon as they are set.</summary>
public static class LocalStorage
{
    public static bool HasData(string key) => UPlayerPrefs.HasKey(key);

    public static string? GetData(string key) => HasData(key) ? UPlayerPrefs.GetString(key) : null;

    /// <returns>The stored text, which is <paramref name="value"/> if there was none.</returns>
    public static string CheckOrInitData(string key, string value)
    {
        SetData(key, value, rewrite: false);
        return UPlayerPrefs.GetString(key);
    }

    /// <returns>Whether the value was written.</returns>
    public static bool SetData(string key, string value, bool rewrite)
    {
        if (!rewrite && HasData(key))
            return false;

        UPlayerPrefs.SetString(key, value);
        UPlayerPrefs.Save();
        return true;
    }

    /// <param name="key">Null deletes every key.</param>
    public static void ClearData(string? key = null)
    {
        if (key is null)
            UPlayerPrefs.DeleteAll();
        else
            UPlayerPrefs.DeleteKey(key);
    }
}
