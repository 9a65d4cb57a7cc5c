/*
 * Turns tutorial events, item touches, button presses and the level's end into steps, which all
 * pass through SwitchStep. The derived class gives the tutorial's name, the two steps of its
 * second lesson and, through IsGuiding, the steps in which touches belong to the guide. The
 * current step is both the guard against repeats and the context for reading the next press.
 */
using Qorvel.Tutorial;

namespace Qorvel.Analytic.Tracker;

/// <summary>Reports each step that a player takes through one guided level, once until another comes between.</summary>
public abstract class TutorialTracker(string name, TutorialTracker.Step lesson, TutorialTracker.Step lessonDone) : BusTracker
{
    private const string STEP_1_NAME = "stage1";
    private const string STEP_2_NAME = "stage3";

    private Step _step;
    /// <summary>
    /// Not cleared when tracking restarts, so the first free touch is reported once in the
    /// tracker's life.
    /// </summary>
    private bool isGameplayIntracted;

    /// <summary>Reported by name.</summary>
    public enum Step
    {
        /// <summary>
        /// Member names reach the reports through ToString, so renaming one changes what is sent.
        /// </summary>
        None,
        ShowCube_1,
        ShowCubeDone_2,
        ShowQuest_3,
        ShowQuestDone_4,
        ShowRocket_3,
        ShowRocketDone_4,
        ShowGameplay_5,
        GameplayFirstInteraction_6,
        EscapeHit_6,
        OptionHit_6,
        EndGameWin_7,
        EndGameLose_7,
        MusicHit_7,
        Sfxhit_7,
        QuitHit_7,
        ExitFormOptionHit_8,
        CloseFormOptionHit_8,
        ExitFormEscapeHit_7,
        CloseFormEscapeHit_7,
    }

    /// <summary>Whether a touch during this step is the guide's doing, and not yet the player's own.</summary>
    protected abstract bool IsGuiding(Step step);

    protected override void Subscribe()
    {
        TutorialSpot.OnTutorialStarted += OnTutorialStarted;
        TutorialSpot.OnTutorialFinished += OnTutorialFinished;
        // These events are static and would keep calling the tracker, and keep it in memory, if it
        // were not removed.
        WhenStopped(() => TutorialSpot.OnTutorialStarted -= OnTutorialStarted);
        WhenStopped(() => TutorialSpot.OnTutorialFinished -= OnTutorialFinished);
        On<int>(ETypeEvent.OnExecuteItem, OnBeadClicked);
        On<string>(EInputEvent.GamePlayButtonsClick, OnGamePlayButtonClicked);
        On(EInputEvent.OnBackButtonClick, () => OnGamePlayButtonClicked("escape"));
        On<int, uint>(ETypeEvent.OnWinGamePlay, (_, _) => SwitchStep(Step.EndGameWin_7));
        On<int, bool>(ETypeEvent.OnLoseGamePlay, (_, _) => SwitchStep(Step.EndGameLose_7));
    }

    /// <summary>
    /// Gives the stage in lower case when the tutorial is this tracker's own, whatever the case of
    /// its name, and null for any other. Callers treat null like an unknown stage.
    /// </summary>
    private string? OwnStage(string? tutorialName, string? stepName) =>
        name.Equals(tutorialName, StringComparison.OrdinalIgnoreCase) ? stepName?.ToLowerInvariant() : null;

    /// <summary>
    /// An unknown stage gives the current step back, which SwitchStep drops as a repeat.
    /// </summary>
    private void OnTutorialStarted(string tutorialName, string stepName) => SwitchStep(OwnStage(tutorialName, stepName) switch
    {
        STEP_1_NAME => Step.ShowCube_1,
        STEP_2_NAME => lesson,
        _ => _step,
    });

    private void OnTutorialFinished(string tutorialName, string stepName)
    {
        switch (OwnStage(tutorialName, stepName))
        {
            case STEP_1_NAME:
                SwitchStep(Step.ShowCubeDone_2);
                break;
            case STEP_2_NAME:
                // Two reports in a row: the lesson is completed, then free play starts. The order
                // matters, as the last step set is the one that later input is compared with.
                SwitchStep(lessonDone);
                SwitchStep(Step.ShowGameplay_5);
                break;
        }
    }

    private void OnBeadClicked(int itemId)
    {
        // In level 1, a touch during ShowCube_1 is skipped, while one during ShowQuest_3 already
        // counts as the player's own.
        if (isGameplayIntracted || IsGuiding(_step))
            return;

        isGameplayIntracted = true;
        SwitchStep(Step.GameplayFirstInteraction_6);
    }

    /// <summary>
    /// "exit" and "close" are read by the step before them: straight after "escape" they belong to
    /// the escape form, otherwise to the option form. Unknown buttons keep the current step and
    /// report nothing.
    /// </summary>
    private void OnGamePlayButtonClicked(string buttonName) => SwitchStep(buttonName switch
    {
        "escape" => Step.EscapeHit_6,
        "option" => Step.OptionHit_6,
        "music" => Step.MusicHit_7,
        "sfx" => Step.Sfxhit_7,
        "quit" => Step.QuitHit_7,
        "exit" => _step == Step.EscapeHit_6 ? Step.ExitFormEscapeHit_7 : Step.ExitFormOptionHit_8,
        "close" => _step == Step.EscapeHit_6 ? Step.CloseFormEscapeHit_7 : Step.CloseFormOptionHit_8,
        _ => _step,
    });

    private void SwitchStep(Step step)
    {
        if (step == _step)
            return;

        _step = step;
        // Three steps are sent as completed and all others as started, even a win or a loss. In
        // level 1, finishing "stage1" sends ShowCubeDone_2 as complete, and finishing "stage3"
        // sends ShowQuestDone_4 as complete and ShowGameplay_5 as started.
        if (step == lessonDone || step is Step.ShowCubeDone_2 or Step.GameplayFirstInteraction_6)
            Analytics.TutorialCompleteEvent(name, step.ToString());
        else
            Analytics.TutorialStartEvent(name, step.ToString());
    }
}
