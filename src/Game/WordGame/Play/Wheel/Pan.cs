namespace Qorvel.WordGame.Play.Wheel;

/// <summary>The wheel: it shows the level's letters on a circle, shuffles them and hands swiped words to the board.</summary>
public sealed partial class Pan : Component
{
    private const float SlotRadius = 180;
    private const float DelayBegin = 0.2f;
    private const float AniInterval = 0.04f;
    private const float InTime = 0.15f;
    private const float DelayTime = 0.15f;
    private const float OutTime = 0.15f;

    private readonly List<PanLetter> _letters = [];
    private BaseGame? _gamePtr;
    private WordCollector? _wordCollector;

    /// <summary>The number of the letter that stands in each slot.</summary>
    private int[] _indexes = [];

    /// <summary>Called in place of opening the swipe input, in the butterfly mode.</summary>
    public Action? PreAnimationFinish { get; set; }

    /// <summary>A shuffle moves the letters but keeps this order.</summary>
    public IReadOnlyList<PanLetter> panLettersList => _letters;

    /// <summary>While it is not empty, a swipe can spell only this word.</summary>
    public string fixedAnswer { get; private set; } = "";

    /// <summary>The wheel has no alef with madda: plain alef stands for it.</summary>
    public static string WithoutMadda(string word) => word.Replace('آ', 'ا');

    public void Load(BaseGame gamePtr, string word)
    {
        if (_gamePtr is null)
        {
            gamePtr.ExistAnswer += ExistAnswer;
            gamePtr.WrongAnswer += WrongAnswer;
            gamePtr.RightAnswer += RightAnswer;
            gamePtr.ValidAnswer += ValidAnswer;
        }

        _gamePtr = gamePtr;
        DataReset();
        var letters = WithoutMadda(word.ToUpperInvariant()).ToCharArray();
        letters.Shuffle();
        _indexes = [.. Enumerable.Range(0, letters.Length)];
        _letters.AddRange(letters.Select(CreateLetter));
        SetInitLetterPosition();
        lineDrawer.textPreview.WarmUp(word);
    }

    public void SetFixedAnswer(string answer) => fixedAnswer = answer;

    public string GetFixedAnswer() => fixedAnswer;

    public void PlayLetterAppearAni() => Run(LetterAppearance());

    public void CheckWord(string word)
    {
        _wordCollector?.CollectReportWord(word.ToLowerInvariant());
        _gamePtr?.AnswerCheckQueue(word.ToUpperInvariant());
    }

    public void ReportWordList(string word) => _wordCollector?.ReportWordList(word);

    public void Shuffle()
    {
        if (_indexes.Length < 2)
            return;

        // Swapping two equal letters would change nothing that shows, so the shown word must change; only a wheel of one
        // letter over and over has no other look, and there the letters at least change places.
        var (before, shownBefore) = (_indexes.ToArray(), ShownWord());
        var hasOneLook = _letters.All(letter => letter.letter == _letters[0].letter);
        while (hasOneLook ? _indexes.SequenceEqual(before) : ShownWord() == shownBefore)
            _indexes.Shuffle();

        Run(GatherAndSpread());
        Sound.instance.Play(Sound.Others.Shuffle);
    }

    public void SetLineDrawer(bool isShow) => lineDrawer.Owner.IsActive = isShow;

    public void SetInitLetterPosition()
    {
        foreach (var (number, letter) in _letters.Index())
            letter.Owner.LocalPosition = PlaceOf(number);
    }

    /// <summary>The desk does not move.</summary>
    public void DeskTween(bool isShow, bool atOnce) { }

    public void RightAnswer()
    {
        lineDrawer.SetAnswerColor();
        TriggerRightLetterEffect();
    }

    public void ExistAnswer()
    {
        lineDrawer.SetExistColor();
        TriggerRightLetterEffect();
    }

    public void ValidAnswer()
    {
        lineDrawer.SetValidColor();
        TriggerRightLetterEffect();
    }

    public void TriggerRightLetterEffect()
    {
        foreach (var letter in lineDrawer.selectedPanLetter)
            letter.RightLettersEffect();
    }

    public void WrongAnswer()
    {
        lineDrawer.SetWrongColor();
        foreach (var letter in lineDrawer.selectedPanLetter)
            letter.WrongLettersEffect();
        Sound.instance.Play(Sound.Others.Wrong);
    }

    protected override void OnStart() => this.Subscribe(GlobalEvents.OnSettingSlideShow, OnSettingPanelSetLineDrawer);

    protected override void OnUpdate()
    {
        Owner.BringToFront();
        _wordCollector?.Advance(World.Clock.Delta);
    }

    private void OnSettingPanelSetLineDrawer(bool panelIsShow) => SetLineDrawer(!panelIsShow);

    private void DataReset()
    {
        StopRoutines();
        (_wordCollector ??= new WordCollector()).OnInit();
        lineDrawer.Clear();
        SetLineDrawer(false);
        forbidenCtrlCover.Enabled = true;
        _letters.Clear();
        centerPoint.DestroyChildren();
    }

    private PanLetter CreateLetter(char character)
    {
        var letter = ObjectPool.instance.panLetterPool.Allocate();
        letter.letter = character.ToString();
        letter.letterText.Sprite = WordsDatabase.Instance.spritesDictionary[letter.letter];
        letter.Owner.SetParent(centerPoint);
        letter.Owner.IsActive = true;
        return letter;
    }

    /// <summary>The letters in slot order.</summary>
    private string ShownWord() => string.Concat(_indexes.Select(number => _letters[number].letter));

    /// <summary>Slots run counter-clockwise from the top.</summary>
    private Vector2 PlaceOf(int letterNumber)
    {
        var (sin, cos) = float.SinCosPi(0.5f + 2f * Array.IndexOf(_indexes, letterNumber) / _indexes.Length);
        return SlotRadius * new Vector2(cos, sin);
    }

    private IEnumerable<Wait> LetterAppearance()
    {
        yield return Wait.Seconds(DelayBegin);
        foreach (var letter in _letters)
        {
            yield return Wait.Seconds(AniInterval);
            letter.ani.SetTrigger("Show");
        }

        if (AppFacade.Data.LevelData.gameMode == LevelData.GameMode.ButterFly)
        {
            PreAnimationFinish?.Invoke();
        }
        else
        {
            forbidenCtrlCover.Enabled = false;
            SetLineDrawer(true);
        }

        yield return Wait.Seconds(0.7f);
        yield return Wait.EndOfFrame;
        CheckUserGuide();
    }

    private IEnumerable<Wait> GatherAndSpread()
    {
        lineDrawer.canControl = false;
        foreach (var letter in _letters)
        {
            letter.MoveLocalTo(Vector2.Zero, InTime).Ease(Ease.InQuad);
            letter.letterText.FadeTo(0, InTime).Ease(Ease.InQuad);
        }

        yield return Wait.Seconds(InTime + DelayTime);
        foreach (var (number, letter) in _letters.Index())
        {
            letter.MoveLocalTo(PlaceOf(number), OutTime).Ease(Ease.OutBack);
            letter.letterText.FadeTo(1, OutTime);
        }

        lineDrawer.canControl = _gamePtr is { isLevelFinish: false };
    }
}
