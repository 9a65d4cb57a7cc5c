using System.Text.RegularExpressions;
using Qorvel.Framework.Storage;

namespace Qorvel.Framework.Localization;

/// <summary>The first start picks the language by the time zone, and later ones keep it.</summary>
public sealed partial class LocalizeDetect : ILocalizeDetect
{
    public const string LANGUAGE_CACH_ID = "LCID";

    private static readonly WorldLocal<LanguageType> Language = new();
    private static readonly WorldLocal<Task<LocalizeDataCollection>?> Reading = new();

    private readonly LocalizeDataCollection _dataCollection;

    public LocalizeDetect()
    {
        CServiceLocator.Register<ILocalizeDetect>(this);
        var preferences = World.Current.Preferences;
        var first = (int)(IsInIran ? LanguageType.Farsi : LanguageType.English);
        if (!preferences.HasKey(LANGUAGE_CACH_ID))
            preferences.SetInt(LANGUAGE_CACH_ID, first);

        Language.Value = (LanguageType)SettingInReach.Int(
            preferences, LANGUAGE_CACH_ID, first, stored => Enum.IsDefined((LanguageType)stored) ? stored : first);
        _dataCollection = Reading.Value?.GetAwaiter().GetResult() ?? LocalizeDataCollection.Load();
        Reading.Value = null;
        _dataCollection.Init();
    }

    public event Action? OnLocalize;

    /// <summary>Made on first use, since the templates of a scene are composed before its game manager wakes.</summary>
    public static LocalizeDetect Current => CServiceLocator.Find<ILocalizeDetect>() as LocalizeDetect ?? new LocalizeDetect();

    /// <summary>Starts reading the terms on a worker, for the first use to take up, while a scene is built.</summary>
    public static void ReadAhead() => Reading.Value ??= World.Current.Background.Run(LocalizeDataCollection.Load);

    /// <summary>Judged by the device's time zone.</summary>
    public static bool IsInIran => World.Current.Device.TimeZoneStandardName is "+0330" or "Iran Standard Time" or "IRST";

    /// <summary><see cref="IsRTL"/> for components that hold no reference to the service.</summary>
    public static bool IsRight2Left => Language.Value == LanguageType.Farsi;

    public bool IsRTL => IsRight2Left;

    public LanguageType CurrentLanguage
    {
        get => Language.Value;
        set
        {
            if (value == Language.Value)
                return;

            Language.Value = value;
            World.Current.Preferences.SetInt(LANGUAGE_CACH_ID, (int)value);
            OnLocalize?.Invoke();
        }
    }

    [GeneratedRegex("<ignoreRTL>(?<val>.*)</ignoreRTL>")]
    private static partial Regex IgnoreMarkers { get; }

    public void Initialization() => OnLocalize?.Invoke();

    public string GetTermTranslation(string term) => Shaped(term, CPersianConverter.ToPersian);

    public string GetTermTranslationNoneTopersian(string term) => _dataCollection.Translate(term, CurrentLanguage);

    public string GetTermTranslationToPersianDetectColor(string term) => Shaped(term, CPersianConverter.ToPersianDetectColor);

    public Sprite? GetLocalizedSprite(string key) => _dataCollection.TranslateImage(key, CurrentLanguage);

    private static string ApplyRTLfix(string text) => IgnoreMarkers.Replace(text, "${val}");

    // Digits follow the shaping, which would reverse Arabic-Indic ones.
    private string Shaped(string term, Func<string, string> shape)
    {
        var text = GetTermTranslationNoneTopersian(term);
        return IsRTL ? CPersianConverter.ToPersianNumberOfTerm(shape(ApplyRTLfix(text))) : text;
    }
}
