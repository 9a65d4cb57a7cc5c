namespace Qorvel.WordGame.Map.Friends;

/// <summary>Puts each friend's picture at the level that the friend has reached.</summary>
/// <param name="levelsTransform">Its children are the levels' buttons, in order.</param>
public sealed class FriendAvatars(SceneObject levelsTransform) : Component
{
    private const float SpacingInWorld = 0.1f;

    protected override void OnStart()
    {
        FaceController.ChangeFriendLevels();
        var highest = Math.Min(FaceController.HighestLevel, levelsTransform.Children.Count);
        var friends = FaceController.GetFriendAvatarUrlList()
            .Zip(XUtils.BuildListFromString<int>(FaceController.GetFriendLevels()), (url, level) => (url, level))
            .Index()
            .Where(friend => friend.Item.level >= 1 && friend.Item.level <= highest);

        foreach (var group in friends.GroupBy(friend => friend.Item.level))
        {
            var button = levelsTransform.Children[group.Key - 1].Position;
            foreach (var (order, (index, (url, _))) in group.Index())
            {
                var marker = Owner.AddChild(new Marker { index = index, url = url });
                marker.Owner.Position = button + new Vector2(SpacingInWorld * (order - (group.Count() - 1) / 2f), 0);
            }
        }
    }

    public sealed class Marker : Photo
    {
        public int index { get; init; }
    }
}
