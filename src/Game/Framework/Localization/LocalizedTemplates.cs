namespace Qorvel.Framework.Localization;

/// <summary>
/// Binds a fixed text or picture in a template. It is filled at once or, in the part of the scene that is built before the
/// language is known, when its object wakes.
/// </summary>
public static class LocalizedTemplates
{
    public static Label Localized(this Label label, string term) => label.BoundBy(new LocalizeGroup
    {
        ListLocalizeTextMesh = [new(term, label)],
        ListLocalizeOnlyNumberDetect = [new(label)],
        StartsOnWake = true,
    });

    /// <summary>Give the image a size: it does not take the picture's.</summary>
    public static Image Localized(this Image image, string key) =>
        image.BoundBy(new LocalizeGroup { ListLocalizeImage = [new(key, image)], StartsOnWake = true });

    private static T BoundBy<T>(this T graphic, LocalizeGroup group) where T : Graphic
    {
        if (CServiceLocator.Find<ILocalizeDetect>() is { } language)
            group.ApplyAheadOfStart(language);

        return graphic.With(group);
    }
}
