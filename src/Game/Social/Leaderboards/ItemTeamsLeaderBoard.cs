using Qorvel.Protocol;

namespace Qorvel.Social;

/// <param name="onClick">Gets the team's id, and the row's world position and size.</param>
public sealed class ItemTeamsLeaderBoard(Action<long, Vector2, Vector2> onClick) : RankingRow
{
    private RtlLabel _name = null!;
    private Label _scoreCount = null!;

    public long TeamId { get; private set; } = -1;

    /// <summary>Whether the row was the player's own team when it was filled; the mark follows later joins and leaves.</summary>
    public bool IsMyTeam { get; private set; }

    public void SetUp(TeamLeaderboard team, int place, bool isOwner, Sprite? flageSprite, Sprite? leadSprite)
    {
        ShowPlace(place, leadSprite, flageSprite);
        (TeamId, IsMyTeam, IsMarked, _name.Text) = (team.TeamId, isOwner, isOwner, team.TeamName);
        _scoreCount.SetNumber(team.TeamScore);
    }

    protected override SceneObject Compose()
    {
        Owner.Named("TeamRankRow").Add(new Button()).Clicked += () => onClick(TeamId, Owner.Position, Owner.Size);
        return RowOf(
            _name = TypedText().Leading().Flexible(), IconValue("trophy", _scoreCount = NumberText().Colored(Palette.Teal)));
    }
}
