namespace Qorvel.Framework.Localization.Table;

/// <param name="TableResource">
/// Its first line is a heading; each other holds a key and its texts by <see cref="ELanguage"/>.
/// </param>
public sealed record FSLocalizationConfig(string TableResource, ELanguage DefaultLanguage = ELanguage.FA)
{
    public Dictionary<ELanguage, FSTextSetting> TextSettings { get; init; } = [];
}
