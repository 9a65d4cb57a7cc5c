/*
 * Adds one normal hint to the skill data in OnStart, so the player holds it before pressing
 * anything. The button only closes the dialog.
 */
namespace Qorvel.WordGame.Play.Hints.Dialogs;

/// <summary>Gives the player a normal hint by appearing.</summary>
public sealed class HintRewardDialog : Dialog
{
    protected override SceneObject Compose()
    {
        var button = TextButton("ClaimButton", "GetAward");
        button.Clicked += ClickClose;
        return PopUp(Popup(Title("FreeHint"), null, Showcase(Icon("hint-normal", 240)), Paragraph("FreeHintMessage"), button));
    }

    protected override void OnStart()
    {
        base.OnStart();
        AppFacade.Data.SkillData.AddNormalHintCount(1);
    }
}
