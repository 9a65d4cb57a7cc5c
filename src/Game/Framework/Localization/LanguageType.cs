namespace Qorvel.Framework.Localization;

/// <summary>The number is stored, and is also the place of the language's text in every term.</summary>
public enum LanguageType
{
    English,
    Farsi,
}
