/*
 * Serves texts from a comma-separated table in the current language. OnStart takes the default
 * language and fills _texts, so GetText finds nothing before it has run. ChangeLanguage only
 * switches the index and raises the event; listeners must fetch their texts again.
 */
namespace Qorvel.Framework.Localization.Table;

public sealed class FLocalization(FSLocalizationConfig config) : Component, ILocalization
{
    private const string Tag = "<b><color=orange>[Localization]</color></b>";

    private readonly Dictionary<string, string[]> _texts = [];

    public event Action? OnLanguageChange;

    public ELanguage CurrentLanguage { get; private set; } = ELanguage.FA;

    public string? GetText(string key)
    {
        // The key is already cut off the row, so "k,a,b" is stored as a and b, and FA, index 1,
        // gives b.
        if (_texts.GetValueOrDefault(key)?.ElementAtOrDefault((int)CurrentLanguage) is { } text)
            return CurrentLanguage == ELanguage.FA ? Convertor.CPersianConverter.ToPersian(text) : text;

        Log.Warning($"{Tag} The table has no {CurrentLanguage} text for the key {key}.");
        return null;
    }

    public FSTextSetting? GetTextSetting() => config.TextSettings.GetValueOrDefault(CurrentLanguage);

    public void ChangeLanguage(ELanguage language)
    {
        CurrentLanguage = language;
        OnLanguageChange?.Invoke();
    }

    protected override void OnStart()
    {
        CurrentLanguage = config.DefaultLanguage;
        if (!World.Assets.HasText(config.TableResource))
        {
            Log.Warning($"{Tag} The table {config.TableResource} is missing.");
            return;
        }

        var lines = World.Assets.Text(config.TableResource)?.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries) ?? [];
        // A comma always starts a new column, even inside quotes. The first row with a key is
        // kept.
        foreach (var columns in lines.Skip(1).Select(line => line.Split(',')))
        {
            if (!_texts.TryAdd(columns[0], columns[1..]))
                Log.Warning($"{Tag} The key {columns[0]} is repeated.");
        }
    }
}
