namespace Qorvel.WordGame.Play.Wheel;

/// <summary>Turns a drag over the wheel into a word.</summary>
public sealed partial class LineDrawer(Pan pan, TextPreview preview) : Component
{
    /// <summary>
    /// How near a letter is picked, in world units. On a wheel of seven, the straight way to the next letter but one passes
    /// the one between at 0.9.
    /// </summary>
    public const float RADIUS = 0.72f;

    /// <summary>The way between two pointer samples is searched in such steps, so that a flick skips no letter.</summary>
    private const float SearchStep = RADIUS / 4;

    private const float BigLetterScale = 1.2f;

    private static readonly WorldLocal<LineDrawer?> Slot = new();

    private readonly List<PanLetter> _selected = [];
    private Vector2 _mousePoint;

    public static LineDrawer? instance => Slot.Value;

    /// <summary>Whether swipes are taken. The last writer wins.</summary>
    public bool canControl { get; set; } = true;

    public bool isDragging { get; private set; }

    public string linkedWord { get; private set; } = "";

    /// <summary>Kept after the release, so that the wheel can react on the letters of the submitted word.</summary>
    public IReadOnlyList<PanLetter> selectedPanLetter => _selected;

    public TextPreview textPreview => preview;

    /// <summary>Whether a drag would be taken right now.</summary>
    public bool IsListening =>
        IsRunning && canControl && pan.panLettersList.Count > 0 && DialogController.instance?.IsDialogShowing() != true;

    /// <summary>Objects that can be enlarged by index. The wheel's letters are not here: they scale themselves.</summary>
    public List<SceneObject> letterList { get; } = [];

    public void SetLetterBig(int index) => letterList[index].Scaled(BigLetterScale);

    public void ResizeLetterSize(int index) => letterList[index].Scaled(1);

    public void ResetLetterScale() => letterList.ForEach(letter => letter.Scaled(1));

    /// <summary>Ends the swipe as if the finger had lifted.</summary>
    public void CancelSelected()
    {
        // Taken out first: the word that fills the bonus chest cancels the swipe while it is being submitted.
        var word = linkedWord;
        Clear();
        if (word.Length > 1)
        {
            pan.CheckWord(word);
        }
        else if (word.Length == 1)
        {
            LevelMaster.instance.gamePtr.RaiseWrongAnswer();
            LevelMaster.instance.userGuide.InitUserGuide(GuideType.FirstWord);
        }
    }

    /// <summary>Drops the swipe without submitting it.</summary>
    public void Clear()
    {
        if (linkedWord.Length > 0)
            ReleaseLetters();

        isDragging = false;
        linkedWord = "";
        preview.SetWord("");
        lineRenderer.Clear();
    }

    protected override void OnWake() => Slot.Value = this;

    protected override void OnUpdate()
    {
        if (!IsListening)
            return;

        var input = World.Input;
        if (input.PointerHeld)
        {
            if (input.PointerWentDown || !isDragging)
                BeginSwipe(input.PointerTrail is [var first, ..] ? first : input.PointerPosition);
            Drag(input.PointerTrail);
        }
        else if (isDragging && input.PointerWentUp)
        {
            CancelSelected();
        }
        else if (isDragging)
        {
            // The finger lifted while swipes were off.
            Clear();
        }
    }

    protected override void OnFocus(bool focused) => ReleaseLetters();

    private void BeginSwipe(Vector2 screen)
    {
        Clear();
        _selected.Clear();
        isDragging = true;
        _mousePoint = Viewport.ScreenToWorld(screen);
        BeginLine();
    }

    private void Drag(IReadOnlyList<Vector2> trail)
    {
        Visit(_mousePoint);
        for (var i = 0; i < trail.Count; i++)
        {
            var target = Viewport.ScreenToWorld(trail[i]);
            while (_mousePoint != target)
                Visit(_mousePoint = Motion.Towards(_mousePoint, target, SearchStep));
        }

        preview.SetActive(true);
        if (_selected.Count > 0 && LevelMaster.instance.gamePtr.WantsFirstWordGuide)
            LevelMaster.instance.userGuide.InitUserGuide(GuideType.None);
        DrawLine();
    }

    private void Visit(Vector2 point)
    {
        if (LetterAt(point) is not { } letter)
            return;

        if (_selected is [.., var beforeLast, var last] && letter == beforeLast)
        {
            last.IsSelected(false);
            _selected.Remove(last);
            Spell(linkedWord[..^1]);
        }
        else if (!_selected.Contains(letter) && MayFollow(letter))
        {
            letter.IsSelected(true);
            _selected.Add(letter);
            Spell(linkedWord + letter.letter);
        }
    }

    private PanLetter? LetterAt(Vector2 point)
    {
        var (nearest, reach) = (default(PanLetter), RADIUS);
        for (var i = 0; i < pan.panLettersList.Count; i++)
        {
            var distance = Vector2.Distance(pan.panLettersList[i].Owner.Position, point);
            if (distance < reach)
                (nearest, reach) = (pan.panLettersList[i], distance);
        }

        return nearest;
    }

    private bool MayFollow(PanLetter letter) =>
        pan.fixedAnswer.Length == 0 || pan.fixedAnswer.StartsWith(linkedWord + letter.letter, StringComparison.Ordinal);

    private void Spell(string word)
    {
        linkedWord = word;
        Sound.instance.PlaySelectLetter(word.Length);
        preview.SetWord(word);
    }

    // Whatever goes wrong here, the swipe still ends and its word is still handed on.
    private void ReleaseLetters()
    {
        try
        {
            foreach (var letter in _selected.Where(letter => !letter.IsDestroyed))
                letter.IsSelected(false);

            if (AppFacade.Data.LevelData.gameMode == LevelData.GameMode.ButterFly)
                _selected.Clear();
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}
