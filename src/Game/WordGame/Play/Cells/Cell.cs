namespace Qorvel.WordGame.Play.Cells;

/// <summary>One square of the crossword. It stays blank until an answer or a hint reveals its letter.</summary>
public partial class Cell : ShakingItem
{
    /// <summary>The side that letter and effects are drawn for; they are scaled to the real one.</summary>
    public const float DesignSize = 80;

    private const int SpecificHintGuideLevel = 15;

    /// <summary>The colour fill leaves the box's rim showing around it.</summary>
    private const float FillInset = 4;

    private SceneObject? _specificEffect;
    private Tween? _punch;

    public string letter { get; set; } = "";

    public bool isShown { get; set; }

    public bool isCoin { get; set; }

    /// <summary>The square can be picked for the specific hint.</summary>
    public bool isSpecificStatus { get; private set; }

    public PreCell? preCell { get; set; }

    /// <summary>The letter's position in the answer that created the cell.</summary>
    public int cellIndex { get; set; }

    /// <summary>The number of the answer that created the cell.</summary>
    public int lineIndex { get; set; }

    public int row { get; set; }

    public int col { get; set; }

    public bool isMain { get; set; } = true;

    public List<Cell> overLappingCell { get; } = [];

    public float cellSize { get; private set; } = DesignSize;

    public Vector2 originCellLocalPosition { get; private set; }

    private float originLetterScale => cellSize / DesignSize;

    private static BaseGame Board => LevelMaster.instance.gamePtr;

    /// <summary>Leaves the square at scale zero, from which <see cref="CellShowAni"/> grows it.</summary>
    public void PlaceOn(SceneObject board, Vector2 position, float size)
    {
        (cellSize, originCellLocalPosition) = (size, position);
        Owner.SetParent(board);
        Owner.Sized(size).Scaled(0).LocalPosition = position;
        _fill.Sized(size - FillInset);
        letterText.Scaled(originLetterScale);
        _marks.Scaled(originLetterScale);
        Owner.IsActive = true;
    }

    public void ShowText()
    {
        isShown = true;
        Display(letter);
    }

    /// <summary>Only blanks the picture; the square stays revealed.</summary>
    public void HideText() => Display(WordsDatabase.Blank);

    /// <summary>Reveals for a found answer, which collects the square's coin.</summary>
    /// <param name="position">The square's place in that answer.</param>
    public void SetShown(int position)
    {
        if (isCoin)
            Run(GetCoin(position));
        MarkRevealed();
    }

    /// <summary>Reveals for a hint, which forfeits the square's coin.</summary>
    public void SetHintShown()
    {
        if (isCoin)
            star.Hidden();
        MarkRevealed();
    }

    public virtual void ShowColor() => AnswerImageAni.SetTrigger("Show");

    public void ShowColorProgress()
    {
        foreach (var cell in overLappingCell.Count > 0 ? overLappingCell.FindAll(other => other.isMain) : [this])
            cell.ShowColor();

        isCoin = false;
        star.Hidden();
    }

    public void CellShowAni()
    {
        ani.SetTrigger("Show");
        if (ConsoleManager._instacne?.ShowAssistAnswer == true)
            Display(letter);
    }

    public void DoSliderAnim()
    {
        AnswerImageAni.SetTrigger("ShowSlider");
        ani.SetTrigger("showbigger");
    }

    public void CellPunch(bool isHorizontal)
    {
        EndPunch();
        Board.Raise(this);
        _punch = this.PunchPosition(isHorizontal ? new Vector2(5, 0) : new Vector2(0, 5), 1, snap: true)
            .OnComplete(() => Owner.LocalPosition = originCellLocalPosition);
    }

    public void EnterSpecificStatus() => SetSpecificStatus(true);

    public void ExitSpecificHintStatus() => SetSpecificStatus(false);

    public void ActiveSpecificEffect(bool active)
    {
        var pool = ObjectPool.instance.SpecificNormalEffectPool;
        if (_specificEffect is not null)
            pool.Recycle(_specificEffect);
        _specificEffect = active ? Borrow(pool, Owner) : null;
    }

    public void SpecificClick()
    {
        if (!isSpecificStatus)
            return;

        Board.skillManager.specificHint.SpecificHintSelect(this);
        if (AppFacade.Data.LevelData.CurrentLevel == SpecificHintGuideLevel)
            EventDispatcher.TriggerEvent(GlobalEvents.SelectACell);
    }

    public override void PassLevelShake()
    {
        Owner.Rotation = Vector3.Zero;
        base.PassLevelShake();
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (DevelopmentOnly.lettershown && letter.Length > 0)
            Display(letter);
    }

    private void Display(string key) => letterText.Sprite = WordsDatabase.Instance.spritesDictionary[key];

    private void MarkRevealed()
    {
        (isShown, isCoin) = (true, false);
        image.Sprite = LevelMaster.instance.WordsBackSprite[0];
    }

    private void SetSpecificStatus(bool isSelectable)
    {
        isSpecificStatus = _button.Enabled = isSelectable;
        ActiveSpecificEffect(isSelectable);
    }

    // Completed, not killed: a square stopped in mid-swing would stand out of line for the rest of the level.
    private void EndPunch()
    {
        _punch?.Complete();
        _punch = null;
    }

    private SceneObject Borrow(SimpleObjectPool<SceneObject> pool, SceneObject parent)
    {
        var effect = pool.Allocate();
        effect.SetParent(parent);
        effect.Scaled(originLetterScale).LocalPosition = Vector2.Zero;
        effect.IsActive = true;
        return effect;
    }
}
