/*
 * Shows one answer of the level at the unlocked world, sub-world and level indexes. Compose
 * creates the label, and OnStart then fills it with the answer in Persian, or closes the dialog
 * when there is none.
 */
namespace Qorvel.WordGame.Play.Hints.Dialogs;

/// <summary>Gives away an answer of the furthest level on the world map.</summary>
public sealed class AnswerDialog : Dialog
{
    private Label _answerText = null!;

    /// <returns>The first answer that the saved progress shows unsolved; empty when there is none.</returns>
    public static string CalculateAnAnswer()
    {
        var levels = AppFacade.Data.LevelData;
        var level = AppFacade.Data.WordData.wordLib?.worldlist.ElementAtOrDefault(levels.UnlockedWorld)
            ?.subworldlist.ElementAtOrDefault(levels.UnlockedSubWorld)?.gamelevellist.ElementAtOrDefault(levels.UnlockedLevel);
        var answers = level?.answers?.Split('|', StringSplitOptions.RemoveEmptyEntries) ?? [];
        var progress = levels.LevelProgress;
        // An entry with a '0' counts as unsolved: "111", "101" gives position 1. Progress with
        // fewer entries than answers gives the first answer. When no entry has a '0', the position
        // is -1, which ElementAtOrDefault turns into null and so into an empty result.
        var position = progress.Length < answers.Length ? 0 : Array.FindIndex(progress, cells => cells.Contains('0'));
        return answers.ElementAtOrDefault(position) ?? "";
    }

    public void Claim() => Close();

    protected override SceneObject Compose()
    {
        var button = TextButton("ClaimButton", "Continue");
        button.Clicked += Claim;
        return PopUp(Popup(Title("OneAnswer"), null, Well(_answerText = Heading().Font(96)), button));
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (CalculateAnAnswer() is { Length: > 0 } answer)
            _answerText.Text = CPersianConverter.ToPersian(answer);
        else
            Close();
    }
}
