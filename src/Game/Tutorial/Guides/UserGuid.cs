/*
 * Picks, opens and closes the guided steps of a level. InitUserGuide is the one way in: it checks
 * whether the step may start, closes the step that is showing, and lets StartStep choose what
 * comes next. StartStep goes through Focus, Open or ShowSwipe, which take a step built on demand
 * by StepOf, record it in _current and guideTypeStatus, and make it active. The veil _maskImage is
 * shared by the steps and kept apart from them, so a step can show with or without it.
 * SetUserGuidElements has to come before the steps that read the level's words.
 */
namespace Qorvel.Tutorial.Guides;

/// <summary>Starts and stops the guided steps inside a level. Asking for a step closes the one that is showing.</summary>
public sealed partial class UserGuid : Component
{
    private IReadOnlyList<Word> _wordList = [];
    private IReadOnlyList<string> _currentLevelAnswerList = [];
    private NoviceGuide? _current;

    /// <summary>The step that was started last; closing it does not change this.</summary>
    public GuideType guideTypeStatus { get; private set; }

    private static ClassicGame Board => LevelMaster.instance.gamePtr;

    /// <summary>
    /// Read from the board at each use, so the buttons belong to the game that LevelMaster holds at
    /// that moment.
    /// </summary>
    private static SceneObject[] HintAndShuff => [Board.skillManager.shuffle, Board.skillManager.normalHint];

    /// <summary>The height at which a board that names the word stands clear of it.</summary>
    public static float GetAdjustY(string word) => word switch
    {
        "HOW" => 500,
        "HALVE" => 460,
        "HAVE" => 450,
        "CatchButterfly" => -563,
        "CatchButterfly2" => -694,
        _ => 354,
    };

    public void SetUserGuidElements(IReadOnlyList<Word> words, IReadOnlyList<string> answers) =>
        (_wordList, _currentLevelAnswerList) = (words, answers);

    /// <summary>
    /// SecondWord depends on what was started last, not on what is showing. Outside the butterfly
    /// scene the pattern covers both FirstWord and SecondWord, and level 1 is required for either.
    /// After FirstWord has closed, guideTypeStatus is still FirstWord, so SecondWord may start on
    /// level 1 but not on level 2.
    /// </summary>
    public bool CanInitUserGuide(GuideType type) => type switch
    {
        GuideType.FirstWord => Board.WantsFirstWordGuide,
        GuideType.SecondWord when LevelMaster.IsButterflyScene =>
            guideTypeStatus is GuideType.SecondWord or GuideType.CatchButterfly or GuideType.ButterflyLevelTarget,
        GuideType.SecondWord =>
            AppFacade.Data.LevelData.CurrentLevel == 1 && guideTypeStatus is GuideType.FirstWord or GuideType.SecondWord,
        _ => true,
    };

    public void InitUserGuide(GuideType type)
    {
        // A refused request returns before anything is closed, so the step that is showing stays.
        if (!CanInitUserGuide(type))
            return;

        // The field is emptied before the step closes, so code that reads it during the close
        // finds no current step, and GuideType.None leaves it empty.
        var closing = _current;
        _current = null;
        closing?.CloseBaseBoard();
        StartStep(type);
        // This follows the veil, not the step: HalfHint and MultiHint open without dimming, so
        // they leave the flag as the veil already was.
        StaticUI.Instance.isUserGuideShowing = _maskImage.IsShown;
    }

    public void RestGuide()
    {
        // InitUserGuide with None does not touch guideTypeStatus, so it is reset here. Otherwise a
        // SecondWord request could still pass on the strength of the progress that was replaced.
        guideTypeStatus = GuideType.None;
        InitUserGuide(GuideType.None);
        StopRoutines();
        Board.pan.StopRoutines();
    }

    protected override void OnEnable()
    {
        // A step that was closing when the level was put away never got to hide itself.
        foreach (var step in _steps)
            step.Hidden();

        // Closes what was left from before the level was put away. guideTypeStatus survives this,
        // unlike in RestGuide.
        if (_maskImage.IsShown || _current is not null)
            InitUserGuide(GuideType.None);
    }

    protected override void OnStart() =>
        CServiceLocator.Require<IEventManager>().ListenToEvent(ETypeEvent.OnRefreshProgress, RestGuide);

    private void StartStep(GuideType type)
    {
        switch (type)
        {
            case GuideType.None:
                _maskImage.IsShown = false;
                break;
            case GuideType.FirstWord or GuideType.SecondWord:
                ShowSwipe(type);
                break;
            case GuideType.ShuffleAndHint:
                Focus<ShuffleHintButton>(type).SetnecessaryElement(HintAndShuff);
                break;
            case GuideType.ChallengeWord:
                var challenge = Focus<ChallengeGuid>(type);
                challenge.SetNecessaryData(_wordList);
                challenge.StartGuid();
                break;
            case GuideType.Bonus:
                Focus<BonusGuide>(type).InitGuide(Board.extraWord);
                break;
            case GuideType.DailyMore when guideTypeStatus == GuideType.DailyWord:
                Dim(blocksTaps: true);
                Open<DailyMoreGuide>(type);
                break;
            case GuideType.GuideSpecificHint:
                Focus<GuideSpecificHint>(type).InitData(Board.skillManager.specificHint, _maskImage);
                break;
            case GuideType.HalfHint:
                // Input is locked by hand here, because this step opens without the veil that
                // would catch the taps.
                Board.pan.lineDrawer.canControl = false;
                CServiceLocator.Require<IGameHUD>().SetLockInput();
                Open<HalfHint>(type).SetnecessaryElement(HintAndShuff);
                break;
            case GuideType.MultiHint:
                Open<MultiHintGuid>(type).SetnecessaryElement(Board.skillManager.multiHint);
                break;
            case GuideType.CatchButterfly:
                Focus<CatchButterflyGuide>(type).StartGuid();
                break;
            case GuideType.ReduceMoves:
                Focus<ReduceMovesGuide>(type).ShowGuide();
                break;
        }
    }

    // This step shows through all of level 1, so the settings stay within reach.
    private void ShowSwipe(GuideType type)
    {
        // Unlike Focus, this leaves the line drawer alone, since the player has to swipe during
        // the step.
        Dim(blocksTaps: false);
        var step = Open<WordSliceGuide>(type);
        step.InitData(Board.pan, Board.FindAnUnSolvedAnswer(), _wordList, _currentLevelAnswerList);
        step.StartGuide(isFirstDes: type == GuideType.FirstWord);
    }

    private T Focus<T>(GuideType type) where T : NoviceGuide, new()
    {
        Board.pan.lineDrawer.canControl = false;
        Dim(blocksTaps: true);
        return Open<T>(type);
    }

    private T Open<T>(GuideType type) where T : NoviceGuide, new()
    {
        // StepOf returns the same object for each later request of a type, so its animator is
        // reset before it is made active again.
        var step = StepOf<T>();
        (guideTypeStatus, _current) = (type, step);
        step.ResetAnimatorStatus();
        step.Owner.IsActive = true;
        return step;
    }

    /// <summary>
    /// The order matters: the setter of IsShown reads BlocksTaps. It does so even when the veil is
    /// already up, so going from Focus to ShowSwipe lets taps through without a new fade.
    /// </summary>
    private void Dim(bool blocksTaps) => (_maskImage.BlocksTaps, _maskImage.IsShown) = (blocksTaps, true);
}
