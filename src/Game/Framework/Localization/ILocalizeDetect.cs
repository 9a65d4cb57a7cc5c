namespace Qorvel.Framework.Localization;

/// <summary>
/// Texts and pictures in the player's language. A missing one is a warning, and yields the empty text or no picture.
/// </summary>
public interface ILocalizeDetect
{
    /// <summary>Tells components to apply their texts again.</summary>
    event Action OnLocalize;

    bool IsRTL { get; }

    LanguageType CurrentLanguage { get; set; }

    /// <summary>Shaped for a plain label. Placeholders such as "{0}" survive, and digits are not converted.</summary>
    string GetTermTranslation(string term);

    /// <summary>As stored, for callers that combine it with other text and shape the whole themselves.</summary>
    string GetTermTranslationNoneTopersian(string term);

    /// <summary>With each Persian run shaped where it stands, so that colour tags keep their order.</summary>
    string GetTermTranslationToPersianDetectColor(string term);

    Sprite? GetLocalizedSprite(string key);
}
