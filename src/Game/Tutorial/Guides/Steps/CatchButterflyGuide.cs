/*
 * Lays a copy over the level's butterfly and explains the goal in a bubble. The two properties are
 * set from outside: the butterfly before StartGuid, which reads its position once, and the restart
 * flag before the button calls GetIt.
 */
using static Qorvel.Tutorial.Guides.GuideParts;

namespace Qorvel.Tutorial.Guides;

/// <summary>Explains the goal of a butterfly level.</summary>
public sealed class CatchButterflyGuide : NoviceGuide
{
    private SceneObject _fakeIcon = null!;
    private SceneObject _imageContent = null!;

    /// <summary>The level's own butterfly, which the step's copy covers.</summary>
    public SceneObject? extraWordIconTrans { get; set; }

    /// <summary>Whether the level waits to be restarted when the step is dismissed.</summary>
    public bool needContinueGame { get; set; }

    public void StartGuid()
    {
        // Without a butterfly the copy stays where Compose put it, at (0, 200).
        if (extraWordIconTrans is { } icon)
            _fakeIcon.Position = icon.Position;
    }

    public override void CloseBaseBoard()
    {
        Log.Info("");
        base.CloseBaseBoard();
    }

    /// <summary>
    /// The distance is added to the present position, so two calls with 50 move the bubble by 100.
    /// </summary>
    public void ChangeContentPosition(float yDistance) => Shift(_imageContent, yDistance);

    public void GetIt()
    {
        if (needContinueGame)
            EventDispatcher.TriggerEvent(GlobalEvents.RestartPasslevelButterflyGame);
        Sound.instance.PlayButton();
        // The wheel's line drawer gets its control back whether or not the level is restarted.
        LevelMaster.instance.gamePtr.pan.lineDrawer.canControl = true;
        Request(GuideType.None);
        Request(GuideType.FirstWord);
    }

    protected override void OnDisable() => Log.Info("");

    protected override SceneObject Compose()
    {
        var button = TextButton("GotItButton", "GotIt");
        button.Clicked += GetIt;
        return Step(
            _fakeIcon = Haloed(Icon("butterfly", 170)).At(0, 200),
            _imageContent = Bubble(Paragraph("GuideButterfly"), button).At(0, -200));
    }
}
