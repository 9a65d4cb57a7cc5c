namespace Qorvel.WordGame.Support.Notices;

/// <summary>Short messages, one after the other, in a strip over everything else.</summary>
public sealed partial class Toast : Component
{
    private const float HidingSeconds = 1;
    private const float OffCentre = 0.3f;

    private static readonly SceneLookup<Toast> Lookup = new();

    private readonly Queue<AToast> _queue = [];

    public static Toast? instance => Lookup.Value;

    public bool isShowing { get; private set; }
    public AToast? currentAToast { get; private set; }

    /// <summary>A message that repeats the one on screen, or the next in line, is dropped.</summary>
    /// <param name="msg">Shaped.</param>
    public void ShowMessage(string msg, float time, ToastPositionEnum positionEnum, int fontSize)
    {
        if (currentAToast?.msg == msg || _queue.FirstOrDefault()?.msg == msg)
            return;

        _queue.Enqueue(new AToast(msg, time, positionEnum, fontSize));
        ShowOldest();
    }

    /// <summary>Takes the place of what is on screen, ahead of the queue.</summary>
    public void ShowImmediately(AToast aToast)
    {
        StopRoutines();
        isShowing = true;
        (_message.Text, _message.FontSize) = (aToast.msg, aToast.fontSize);
        _strip.Sized(Math.Min(_message.PreferredWidth, WidestText) + 30, _message.PreferredHeight + 20)
            .At(0, Owner.Height * OffCentre * (ToastPositionEnum.middle - aToast.positionEnum));
        _strip.IsActive = true;
        _clips.Play(ShowClip);
        After(aToast.time, Hide);
    }

    public void Hide()
    {
        _clips.Play(HideClip);
        After(HidingSeconds, CompleteHiding);
    }

    public void CompleteHiding()
    {
        _strip.IsActive = isShowing = false;
        currentAToast = null;
        ShowOldest();
    }

    protected override void OnWake() => Lookup.Value = this;

    private void ShowOldest()
    {
        if (!isShowing && _queue.TryDequeue(out var oldest))
            ShowImmediately(currentAToast = oldest);
    }
}
