namespace Qorvel.Framework.Localization.Table;

/// <summary>Texts from a comma-separated table, as an alternative to the terms of <see cref="ILocalizeDetect"/>.</summary>
public interface ILocalization
{
    event Action OnLanguageChange;

    ELanguage CurrentLanguage { get; }

    /// <returns>Ready for a plain label; null, with a warning, when the table has no such text.</returns>
    string? GetText(string key);

    FSTextSetting? GetTextSetting();

    void ChangeLanguage(ELanguage language);
}
