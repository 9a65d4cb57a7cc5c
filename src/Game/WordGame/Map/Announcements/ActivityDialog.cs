/*
 * Builds the pop-up for one activity kind from its ActivityLook, with a countdown and two ways
 * out. Closing reports through ondialogclosed, while the go button reports through DialogGoToScene
 * and then opens the kind's panel or the butterfly guide. Events hide the map's decorations when
 * the dialog starts.
 */
using Qorvel.WordGame.Map.Activities;
using Qorvel.WordGame.Map.Countdown;
using Qorvel.WordGame.Map.Overlay;
using Qorvel.WordGame.Map.Panels;

namespace Qorvel.WordGame.Map.Announcements;

/// <summary>Introduces a timed activity, and leads to its panel, or for the butterfly game to its way in.</summary>
public abstract class ActivityDialog(ActivityEnum kind) : Dialog
{
    public override void Close()
    {
        // Without this check, a call while the dialog is not showing would still invoke the
        // callback, which makes the map's queue open its next dialog.
        if (!isShowing)
            return;

        base.Close();
        dialogData.ondialogclosed?.Invoke();
        ShowMapDecorations(true);
    }

    public void ClickGo()
    {
        if (!isShowing)
            return;

        dialogData.DialogGoToScene?.Invoke();
        // The base method is called directly, since this class's Close would also invoke
        // ondialogclosed and so report a plain closing after the player chose to go.
        base.Close();
        if (kind == ActivityEnum.ButterFlyGame)
            World.Scenes.Find<MapView>()?.MapButterflyGuide();
        else
            World.Scenes.Find<MapActivityCanvas>()?.ShowPanel(kind, banClick: false);
    }

    public void CloseActivityDialog() => EventDispatcher.TriggerEvent(GlobalEvents.ActivitysRewardDialogClose);

    protected override SceneObject Compose()
    {
        var look = ActivityLook.Of(kind);
        var (close, go) = (Ui.CloseButton(), TextButton("GoButton", "ActivityGo", size: ButtonSize.Large));
        close.Clicked += ClickClose;
        go.Clicked += ClickGo;
        return PopUp(
            Popup(Title(look.TitleTerm), close, Showcase(Icon(look.Icon, 260)), Paragraph(look.RuleTerm),
                new CountdownLabel(kind), go).WithRibbon(look.Tone));
    }

    protected override void OnStart() => ShowMapDecorations(false);

    private static void ShowMapDecorations(bool visible)
    {
        EventDispatcher.TriggerEvent(GlobalEvents.DailySignParticleSystemVisible, visible);
        EventDispatcher.TriggerEvent(GlobalEvents.RedDot, visible);
    }
}
