/*
 * Shows one player's row in the ranking. Compose builds the labels and Init fills them, setting
 * visibility both ways so that a row filled again keeps nothing from the player before.
 */
using Qorvel.Protocol;

namespace Qorvel.Social;

public sealed class ItemPlayersLeaderBoard : RankingRow
{
    private RtlLabel _name = null!;
    private RtlLabel _familyName = null!;
    private SceneObject _leagueScore = null!;
    private Label _capCount = null!;
    private Label _levelCount = null!;

    public void Init(int index, PlayerLeaderboard player, bool isPlayer, Sprite? leadSprite, Sprite? playerSprite)
    {
        // The index counts from zero, so index 0 is shown as place 1.
        ShowPlace(index + 1, leadSprite, playerSprite);
        (IsMarked, _name.Text, _familyName.Text) = (isPlayer, player.PlayerName, player.TeamName);
        // Without a team the whole label is hidden, not just left blank.
        _familyName.Owner.IsActive = player.TeamName.Length > 0;
        // A league index below 1 hides the cup together with its number.
        _leagueScore.IsActive = player.LeagueIndex >= 1;
        _capCount.SetNumber(player.LeagueIndex);
        _levelCount.SetNumber(player.LevelIndex);
    }

    protected override SceneObject Compose() => RowOf(
        new ColumnLayout { Fit = Axes.Vertical, StretchChildren = true, Gap = -6 }.Flexible().Holding(
            _name = TypedText().Leading().Sized(300, 66),
            _familyName = TypedText().Leading().Font(TypeScale.Caption).Colored(Palette.SoftInk).Sized(300, 52)),
        _leagueScore = IconValue("league-cup", _capCount = NumberText(size: TypeScale.Body)),
        Column(-12, Caption("Level").Font(TypeScale.Small), _levelCount = NumberText().Colored(Palette.Teal)).Wide(130));
}
