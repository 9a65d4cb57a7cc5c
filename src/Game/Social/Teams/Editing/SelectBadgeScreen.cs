/*
 * Fills a scrolling grid with one button for each badge sprite, and passes the tapped index to the
 * callback from Init. Choosing and closing both end in Leave, which forgets the callback, so each
 * opening needs its own Init.
 */
namespace Qorvel.Social;

public sealed class SelectBadgeScreen() : PopupScreen(ScreenName)
{
    public const string ScreenName = "SelectBadgeScreen";

    /// <summary>
    /// Five columns of 180 make the well 900 wide; the grid has no gap, so the two stay equal if
    /// either constant changes.
    /// </summary>
    private const int Columns = 5;
    private const float CellSide = 180;

    private Button _closeButton = null!;
    private SceneObject _content = null!;
    private Action<int>? _callSelectBadge;

    public override void Initialization()
    {
        var sprites = CServiceLocator.Require<ISpriteDataBase>();
        for (var index = 0; index < sprites.GetLenghtBadgeSprites(); index++)
        {
            var badge = new ItemSelectBadge();
            badge.Initialization();
            _content.AddChild(badge);
            badge.SetImage(index, sprites.GetBadgeSprite(index), this);
        }
        _closeButton.Clicked += Leave;
    }

    /// <param name="callSelectBadge">Hears at most one choice.</param>
    public void Init(Action<int> callSelectBadge) => _callSelectBadge = callSelectBadge;

    /// <summary>
    /// The callback must run before Leave, which clears it. A second tap while the screen is
    /// closing finds null and reports nothing.
    /// </summary>
    public void OnClickItem(int index)
    {
        _callSelectBadge?.Invoke(index);
        Leave();
    }

    protected override SceneObject Compose() => Popup(
        Title("TeamBadgeChoose"),
        _closeButton = CloseButton(),
        Shape(Shapes.Well, Columns * CellSide, 1180).Holding(
            new ScrollView(_content = Grid(Columns, new Vector2(CellSide), gap: 0).Docked(Anchor.Top))
                .Stretched(Insets.Symmetric(0, 8)))).Widened();

    private void Leave()
    {
        _callSelectBadge = null;
        Close();
    }
}
