using Qorvel.Engine.Storage;

namespace Qorvel.WordGame.Support.Data;

/// <summary>Dates in the encrypted store.</summary>
public static class StoredDates
{
    /// <returns><see cref="CUtils.Epoch"/> when the key holds no date.</returns>
    public static DateTime GetDate(this EncryptedPreferences store, string key) =>
        CUtils.ConvertTime(store.GetString(key), CUtils.Epoch);

    public static void SetDate(this EncryptedPreferences store, string key, DateTime value) =>
        store.SetString(key, CUtils.DateText(value));
}
