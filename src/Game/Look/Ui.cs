namespace Qorvel.Look;

/// <summary>
/// The words that templates are written in. A <c>term</c> is a localization key, shown in the player's language; where it is
/// left out the screen sets the text itself. A <c>name</c> is the object's name, by which a playtest finds it.
/// </summary>
public static partial class Ui
{
    public static ILocalizeDetect Locale => CServiceLocator.Find<ILocalizeDetect>() ?? LocalizeDetect.Current;

    /// <summary>1 where text runs to the right and -1 where it runs to the left, for mirroring offsets.</summary>
    public static float ReadingSign => Locale.IsRTL ? -1 : 1;

    /// <param name="path">Within the art folder, such as "shop/coins-1".</param>
    public static Sprite Art(string path) => World.Current.Assets.Sprite(path);

    public static Sprite IconArt(string icon) => Art($"icons/{icon}");

    public static Image Icon(string icon, float size = 72) => Picture($"icons/{icon}", size);

    /// <summary>Fitted into a box, which is square unless a height is given.</summary>
    public static Image Picture(string path, float width, float? height = null) =>
        new Image(Art(path)) { KeepAspect = true }.Named(path[(path.LastIndexOf('/') + 1)..]).Sized(width, height ?? width);

    public static Image Shape(Sprite sprite, float width, float height) => new Image(sprite).Sized(width, height);

    /// <summary>Children on top of each other, each placed by hand.</summary>
    public static SceneObject Box(float width, float height, params SceneObject[] children) =>
        new SceneObject("Box").Sized(width, height).Holding(children);

    /// <summary>Children in reading order, so from the right in Persian. It hugs them unless given a width.</summary>
    public static RowLayout Row(float gap, params SceneObject[] children) =>
        new RowLayout { Gap = gap, RightToLeft = Locale.IsRTL }.Holding(children);

    public static ColumnLayout Column(float gap, params SceneObject[] children) =>
        new ColumnLayout { Gap = gap, RightToLeft = Locale.IsRTL }.Holding(children);

    public static GridLayout Grid(int columns, Vector2 cell, float gap, params SceneObject[] children) =>
        new GridLayout { Columns = columns, CellSize = cell, Gap = new(gap), RightToLeft = Locale.IsRTL }.Holding(children);

    /// <summary>Empty room of a given size, or without one all the room that a row or column has left.</summary>
    public static SceneObject Spacer(float size = 0) =>
        size > 0 ? new SceneObject("Spacer").Sized(size) : new SceneObject("Spacer").Flexible();
}
