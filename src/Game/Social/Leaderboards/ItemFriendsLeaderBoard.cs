namespace Qorvel.Social;

/// <summary>The row of the friends' ranking, for which nothing supplies data yet.</summary>
public sealed class ItemFriendsLeaderBoard : RankingRow
{
    /// <summary>Leaves the row as it is: a friend has no record to show.</summary>
    public void Init(object item, Sprite? leadSprite) { }

    protected override SceneObject Compose() => RowOf(TypedText().Leading().Flexible(), NumberText());
}
