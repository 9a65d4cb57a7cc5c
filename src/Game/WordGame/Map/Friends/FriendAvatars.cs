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
        var levels = XUtils.BuildListFromString<int>(FaceController.GetFriendLevels());

        // A level's markers centre on its button by the number of friends there, whether or not each has a picture.
        var friendsAt = levels.Where(level => level >= 1 && level <= highest).CountBy(level => level).ToDictionary();
        var placed = new Dictionary<int, int>();
        foreach (var (index, (url, level)) in FaceController.GetFriendAvatarUrlList().Zip(levels).Index())
        {
            if (!friendsAt.TryGetValue(level, out var count))
                continue;

            var order = placed[level] = placed.GetValueOrDefault(level) + 1;
            var marker = Owner.AddChild(new Marker { index = index, url = url });
            marker.Owner.Position = levelsTransform.Children[level - 1].Position
                + new Vector2(SpacingInWorld * (order - 1 - (count - 1) / 2f), 0);
        }
    }

    public sealed class Marker : Photo
    {
        public int index { get; init; }
    }
}
