/*
 * Animates the player's rise in the ranking: the player's card stays in place while a row of
 * friends' cards slides left beneath it. StartOverAnimation runs Overtake, which times the card's
 * clips and calls Slide; Slide moves the header and calls MoveUpdate on each step. Four cards
 * serve a row of any length, since MoveUpdate takes the one that has gone by and puts it at the
 * right end. The ranks, indexArray and arrayIndex must be set before the start.
 */
namespace Qorvel.WordGame.Map.Friends;

/// <summary>Slides the player's card past those of the friends who have just been overtaken.</summary>
public sealed class winFriendComp : Component
{
    private const float CardPitch = 200;

    private SceneObject _loginPanel = null!;
    private SceneObject _header = null!;
    private SceneObject _background = null!;
    private ClipPlayer _selfAnimation = null!;
    private winInfoScripts? _optInfoCard;
    private int _firstIndex;

    public winInfoScripts selfInfo { get; } = new(Shapes.GoldCard);

    /// <summary>Reused in turn as the row goes by.</summary>
    public IReadOnlyList<winInfoScripts> winInfoList { get; } =
        [.. Enumerable.Range(0, 4).Select(_ => new winInfoScripts(Shapes.Card))];

    public int startRank { get; set; }
    public int endRank { get; set; }

    /// <summary>The ranking that the strip walks through.</summary>
    public int[] indexArray { get; set; } = [];

    public int arrayIndex { get; set; }

    public void StartOverAnimation()
    {
        // A smaller rank is better, so going from 8 to 5 overtakes three, and an equal or worse
        // rank plays nothing.
        if (endRank < startRank)
            Run(Overtake(startRank - endRank));
    }

    public void MoveUpdate()
    {
        // Lets one card through per pitch travelled, 10 units early: the first moves once the
        // header is left of -190, the second left of -390. The margin lets the last step count,
        // because a slide past one friend ends at -400.
        if (_header.LocalPosition.X >= 10 - CardPitch * (_firstIndex + 1))
            return;

        foreach (var each in winInfoList)
            each.ScaleAni();

        // With 10 entries and arrayIndex 4, left is 6: the player's card shows 8, and the recycled
        // card stands for rank 6. It is hidden if that rank is the player's own final one, or if
        // the ranking has run out.
        var (card, left) = (winInfoList[_firstIndex % winInfoList.Count], indexArray.Length - arrayIndex);
        selfInfo.SetNo(left + 2);
        card.Owner.IsActive = left != endRank && left > 0;
        // As left falls, the last card kept here is the one nearest behind the player's final
        // rank; Slide numbers it at the end.
        if (left > endRank)
            _optInfoCard = card;

        // Cards start at 0, 200, 400 and 600, so the first to be recycled goes to 800, just after
        // the last.
        card.Owner.LocalPosition = new Vector2(CardPitch * (_firstIndex + winInfoList.Count), 0);
        arrayIndex++;
        _firstIndex++;
    }

    /// <param name="distance">In widths of the strip.</param>
    public void BackGroundMove(float distance) =>
        _background.MoveLocalXTo(-distance * Owner.Width, distance / 0.01f / 60).Delay(1.3f).Ease(Ease.Linear);

    public void DisableCompUI() => _loginPanel.IsActive = selfInfo.Owner.IsActive = false;

    public void FBButtonClick() { }

    protected override SceneObject Compose()
    {
        _header = new SceneObject("Header").Holding(winInfoList.Select((card, index) => card.At(index * CardPitch, 0).Owner));
        _background = new Image(Shapes.Bar).Sized(6000, 340);
        // Show ends at scale 1.2 and Finish starts there, so the card stays enlarged between them
        // without a jump. Change the two values together.
        _selfAnimation = this.AddClips(
            new Clip("Show", 0.3f).Scale(selfInfo, (0, 1), (0.3f, 1.2f, Ease.OutBack)),
            new Clip("Shink", 0.2f).Rotate(selfInfo, (0, 0), (0.05f, 4), (0.15f, -4), (0.2f, 0)),
            new Clip("Finish", 0.3f).Scale(selfInfo, (0, 1.2f), (0.3f, 1, Ease.OutBounce)));
        return Owner.Sized(1000, 340).Clipped()
            .Holding(_background, _loginPanel = new SceneObject("Friends").At(-100, 0).Holding(_header), selfInfo.At(-300, 0));
    }

    private IEnumerable<Wait> Overtake(int overCount)
    {
        // Each overtaken friend takes 0.2 seconds. For three the slide lasts 0.6, and Finish, 0.3
        // long, starts after 0.3, so both end together. A single friend would make that wait
        // negative, and has its own branch with a slower slide after Finish.
        var spend = 0.2f * overCount;
        yield return Wait.Seconds(1);
        Sound.instance.Play(Sound.Others.PassFriend);
        _selfAnimation.SetTrigger("Show");
        if (overCount < 2)
        {
            yield return Wait.Seconds(0.3f);
            _selfAnimation.SetTrigger("Finish");
            yield return Wait.Seconds(0.4f);
            Slide(overCount, spend + 0.2f);
        }
        else
        {
            yield return Wait.Seconds(0.5f);
            Slide(overCount, spend);
            _selfAnimation.SetTrigger("Shink");
            yield return Wait.Seconds(spend - 0.3f);
            _selfAnimation.SetTrigger("Finish");
            Flourish.Sparkles(Owner, selfInfo.Owner.Position);
        }
    }

    private void Slide(int overCount, float seconds)
    {
        Flourish.Sparkles(Owner, selfInfo.Owner.Position);
        // Moves one pitch more than the number overtaken. On completion both numbers are set to
        // their final values, whatever the last update left there.
        _header.MoveLocalXTo(-CardPitch * (overCount + 1), seconds).Ease(Ease.Linear).OnUpdate(MoveUpdate).OnComplete(() =>
        {
            selfInfo.SetNo(endRank);
            _optInfoCard?.SetNo(endRank + 1);
        });
    }
}
