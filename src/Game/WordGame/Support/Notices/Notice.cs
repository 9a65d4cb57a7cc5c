/*
 * Queues activity notices and plays them one at a time on a banner. ShowMessage adds to the queue
 * and starts the ShowQueue routine only while isShowing is false; the routine drains the queue,
 * including what arrives while it runs. currentAToast ties the two together: it is set from the
 * first notice until the queue is found empty.
 */
namespace Qorvel.WordGame.Support.Notices;

/// <summary>News of an activity, which slides in from the top with the activity's icon, one notice after the other.</summary>
public sealed class Notice : Component
{
    private const float BeforeMoveY = 100;
    private const float SlideSeconds = 0.5f;
    private const float StaySeconds = 2;

    private static readonly SceneLookup<Notice> Lookup = new();

    private readonly Queue<ANotice> _queue = [];
    private readonly Label _message = new Label().Sized(720, 130).At(70, 0);
    private readonly Image _leftImage = new Image(IconArt("gift")) { KeepAspect = true }.Named("Icon").Sized(112).At(-380, 0);
    private readonly SceneObject _messageContent = NoticeLook.Plate().Named("Banner").Sized(940, 156);

    public static Notice? instance => Lookup.Value;

    public bool isShowing => currentAToast is not null;
    public ANotice? currentAToast { get; private set; }

    /// <summary>
    /// The banner waits at +100 and comes down to -100, or to -145 when IsIphoneX holds, a travel
    /// of 200 or 245.
    /// </summary>
    private static float AfterMoveY => CUtils.IsIphoneX() ? -145 : -100;

    /// <summary>A notice that repeats the next in line is dropped.</summary>
    /// <param name="msg">Shaped.</param>
    /// <param name="positionEnum">Unused: a notice always comes down from the top.</param>
    public void ShowMessage(string msg, string type, string combName, ToastPositionEnum positionEnum, int fontSize)
    {
        // Looks only at the oldest waiting notice, since the one on screen has already left the
        // queue. With A showing and B, C waiting, another B is dropped, but another A or C is
        // queued.
        if (_queue.FirstOrDefault()?.msg == msg)
            return;

        _queue.Enqueue(new ANotice(msg, fontSize, type, combName));
        if (!isShowing)
            Run(ShowQueue());
    }

    protected override SceneObject Compose()
    {
        Owner.Add(NoticeLook.Canvas());
        return _messageContent.At(Anchor.Top, 0, BeforeMoveY).Holding(_leftImage, _message).Hidden();
    }

    protected override void OnWake() => Lookup.Value = this;

    private IEnumerable<Wait> ShowQueue()
    {
        _messageContent.IsActive = true;
        while (_queue.TryDequeue(out var notice))
        {
            currentAToast = notice;
            (_message.Text, _message.FontSize) = (notice.msg, notice.fontSize);
            // When no picture is found, the sprite of the notice before stays, or the initial
            // gift.
            _leftImage.Sprite = IconOf(notice) ?? _leftImage.Sprite;
            var slide = Tween.Sequence()
                .Append(_messageContent.SlideYTo(AfterMoveY, SlideSeconds))
                .AppendInterval(StaySeconds)
                .Append(_messageContent.SlideYTo(BeforeMoveY, SlideSeconds));
            // Holds the loop for 0.5 + 2 + 0.5 = 3 seconds, so that the next notice can't replace
            // the text early.
            yield return Wait.Until(() => !slide.IsPlaying);
        }

        // Cleared only after the loop: isShowing stays true between two notices, which keeps
        // ShowMessage from starting a second routine.
        currentAToast = null;
        _messageContent.IsActive = false;
    }

    private static Sprite? IconOf(ANotice notice)
    {
        var name = CUtils.GetEventQuestImageName(notice.type, notice.combName);
        return AppFacade.Instance.GetResourceManager()?.LoadLocalAsset<Sprite>($"{Const.ActivitysBundleFolder}/{name}", name);
    }
}
