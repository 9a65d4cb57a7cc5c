namespace Qorvel.Social;

/// <summary>What the rows of all rankings share: a place or medal, a badge, and a golden look for the player's own.</summary>
public abstract class RankingRow : Component
{
    private Image _background = null!;
    private Label _rank = null!;
    private Image _spriteLead = null!;
    private Image _spritePlayer = null!;

    public bool IsMarked
    {
        get => _background.Sprite == Shapes.GoldCard;
        set => _background.Sprite = value ? Shapes.GoldCard : Shapes.Card;
    }

    protected void ShowPlace(int place, Sprite? medal, Sprite? badge)
    {
        _rank.SetNumber(place);
        (_spriteLead.Sprite, _spriteLead.Enabled, _rank.Enabled, _spritePlayer.Sprite) =
            (medal, medal is not null, medal is null, badge);
    }

    protected SceneObject RowOf(params SceneObject[] cells) => Owner.Tall(150).Holding(_background = ListRow(
    [
        Box(100, 100, _rank = NumberText(), _spriteLead = new Image { KeepAspect = true }.Sized(100)),
        _spritePlayer = TeamBadges.Holder(104),
        .. cells,
    ]).Stretched());
}
