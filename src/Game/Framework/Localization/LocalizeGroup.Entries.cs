/*
 * Defines the kinds of entry that a LocalizeGroup applies to its labels and pictures, each through
 * the shared Apply. The group runs them in list order with texts before digits, so a label listed
 * under both is translated first and its digits are converted afterwards.
 */
namespace Qorvel.Framework.Localization;

public sealed partial class LocalizeGroup
{
    private interface IEntry
    {
        void Apply(ILocalizeDetect language);
    }

    /// <summary>
    /// When text is null, its conversion is not run at all. A text that is passed and also lies
    /// under parent is converted twice, so convert must accept its own output.
    /// </summary>
    private static void ConvertDigits(TextGraphic? text, SceneObject? parent, Func<string, string> convert)
    {
        text?.Text = convert(text.Text);
        foreach (var each in parent?.GetAllInChildren<TextGraphic>() ?? [])
            each.Text = convert(each.Text);
    }

    /// <summary>An empty key leaves the label as it is.</summary>
    public readonly record struct StructLocalizeText(string Key, Label Textmesh) : IEntry
    {
        public void Apply(ILocalizeDetect language)
        {
            if (!string.IsNullOrEmpty(Key))
                Textmesh.Text = language.GetTermTranslation(Key);
        }
    }

    /// <summary>
    /// An empty key is not skipped here, so the label is written in any case.
    /// </summary>
    public readonly record struct StructLocalizeTextByDetectColor(string Key, Label Textmesh) : IEntry
    {
        public void Apply(ILocalizeDetect language) => Textmesh.Text = language.GetTermTranslationToPersianDetectColor(Key);
    }

    public readonly record struct StructLocalizeImage(string Key, Image Image) : IEntry
    {
        /// <summary>
        /// A key without a picture gives null, which replaces the sprite the image had.
        /// </summary>
        public void Apply(ILocalizeDetect language) => Image.Sprite = language.GetLocalizedSprite(Key);
    }

    /// <summary>Converts the digits of one text, of all active texts in a subtree, or of both.</summary>
    public readonly record struct StructLocalizeTextOnlyNumber(TextGraphic? Textmesh = null, SceneObject? DoChild = null) : IEntry
    {
        public void Apply(ILocalizeDetect language) =>
            ConvertDigits(Textmesh, DoChild, text => CPersianConverter.GetNumberByLocalize(text, language.IsRTL));
    }

    /// <summary>Like <see cref="StructLocalizeTextOnlyNumber"/>, but spares the digits inside tags.</summary>
    public readonly record struct StructLocalizeTextOnlyNumberDetect(TextGraphic? Textmesh = null, SceneObject? DoChild = null)
        : IEntry
    {
        public void Apply(ILocalizeDetect language) => ConvertDigits(Textmesh, DoChild, language.Digits);
    }
}
