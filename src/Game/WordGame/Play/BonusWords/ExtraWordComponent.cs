/*
 * Counts bonus words towards the chest and shows them flying into it. CheckIfWordHasFind turns a
 * repeated word away with a message; a new one is counted at once, and its label then flies until
 * Land updates the bar and opens the reward box if the chest is full. Because the count runs ahead
 * of the picture, CheckForLock stops the wheel as soon as the last word is counted. Init must load
 * the found words before words are checked, and a claim in the dialog comes back here as an event.
 */
namespace Qorvel.WordGame.Play.BonusWords;

/// <summary>The chest beside the wheel, into which words fly that are right but not on the board.</summary>
public sealed partial class ExtraWordComponent : Component
{
    /// <summary>
    /// The level's found words in a list of its own, filled by Init. BonusChest is handed the whole
    /// list after each addition.
    /// </summary>
    private List<string> _extraWords = [];
    /// <summary>
    /// True from the start of ShowMessage to its end, so that repeated words in quick succession do
    /// not start a second fade.
    /// </summary>
    private bool _isMessageShowing;

    private static LineDrawer SwipeInput => LevelMaster.instance.gamePtr.pan.lineDrawer;

    public void Init()
    {
        _extraWords = [.. BonusChest.FoundWords];
        _existMessage.IsActive = _isMessageShowing = false;
        _bookParticle.IsActive = false;
        _extraWordBox.SetActive(false);
        ShowProgress();
    }

    /// <summary>Counts a bonus word unless it was found before in this level.</summary>
    /// <returns>True when it was found before.</returns>
    public bool CheckIfWordHasFind(string word)
    {
        // A missing key means that no bonus word has been found yet: the first one reveals the
        // panel and starts its guide. The key is then set, so this runs once per saved profile of
        // preferences.
        if (!World.EncryptedPreferences.HasKey(PrefKeys.UnlockExtraWord))
        {
            ShowExtraWord(true);
            LevelMaster.instance.userGuide.InitUserGuide(GuideType.Bonus);
            World.EncryptedPreferences.SetBool(PrefKeys.UnlockExtraWord, true);
        }

        if (_extraWords.Contains(word))
        {
            if (!_isMessageShowing)
                Run(ShowMessage());
            return true;
        }

        // Counted before the flight, so a word whose label is cut short by leaving the level still
        // counts.
        AddNewExtraWord(word);
        // Switched off here so that Land, by switching it on, sets off the burst again.
        _bookParticle.IsActive = false;
        TextFly(word, () => Land(word));
        // Must follow AddNewExtraWord, or the word that fills the chest would not be seen as
        // filling it.
        CheckForLock();
        return false;
    }

    public void ShowExtraWord(bool show) => _extraWordCanvasObj.IsActive = show;

    public void SetObjectActive(bool isactive) => ShowExtraWord(isactive);

    /// <summary>
    /// Reached when a word lands and when the dialog has claimed a reward.
    /// </summary>
    public void CheckBonusWordStatus()
    {
        if (BonusChest.IsFull)
        {
            LevelMaster.instance.JoinPriorUIGroup(_extraWordBox);
            GetExtra();
        }

        // Comes after GetExtra, which claims within the call, so the bar shows the chest as the
        // claim leaves it.
        ShowProgress();
    }

    public void GetExtra() => _extraWordBox.GetExtraWordReward();

    public void ShowExtrawordDialog()
    {
        // While the wheel is locked, as when a full chest waits for its last word to land, a tap
        // on the chest does nothing.
        if (SwipeInput.canControl)
            DialogController.instance?.ShowDialog(DialogType.ExtraWord, DialogShow.STACK);
    }

    /// <summary>Pulses the progress bar, then folds it away.</summary>
    public void ShowSlider()
    {
        // Taps are refused for the whole sequence, 0.5 + 0.3 + 1 + 0.3 + 0.3 = 2.4 seconds. The
        // bar is left at width zero.
        _extraWordButton.Interactable = false;
        Tween.Sequence()
            .Append(_slider.ScaleXTo(1.05f, 0.5f))
            .Append(_slider.ScaleXTo(1, 0.3f))
            .AppendInterval(1)
            .Append(_slider.ScaleXTo(1.05f, 0.3f))
            .Append(_slider.ScaleXTo(0, 0.3f))
            .OnComplete(() => _extraWordButton.Interactable = true);
    }

    /// <summary>Flies a bonus word's points from the chest to the score flower.</summary>
    public IEnumerable<Wait> ShowComboNum(string word)
    {
        yield return Wait.Seconds(0.2f);
        var sprite = _extraWordCanvasObj.AddChild(new AddScoreSprite().Hidden());
        MidItemJudgment.instance?.activeAddScoreSprite.Add(sprite);

        yield return Wait.Seconds(0.8f);
        var panel = LevelMaster.instance.gamePtr.scoreComp;
        panel.CallScoreCompInstant();
        // Two letters fewer than the word, but at least one point: five letters give 3, two
        // letters give 1.
        sprite.ExtraWordAddScoreFlyAnimation(Math.Max(word.Length - 2, 1), panel.Pack, panel.Pack);
    }

    protected override void OnStart() => this.Subscribe(GlobalEvents.ClaimBonusWordReward, CheckBonusWordStatus);

    // A word that landed after the level was left would open the chest where nobody sees it.
    protected override void OnDisable() => _flyTextRoot.DestroyChildren();

    /// <summary>
    /// Does not look for duplicates; the caller has already ruled them out.
    /// </summary>
    private void AddNewExtraWord(string word)
    {
        _extraWords.Add(word);
        BonusChest.CountWord(_extraWords);
    }

    /// <summary>
    /// A label needs about 2.25 seconds to land (1.15 on its plate, a pause of 0.5 and a flight of
    /// 0.6). Without the lock, more words could be swiped into a full chest meanwhile. The box
    /// gives the wheel back when it closes.
    /// </summary>
    private static void CheckForLock()
    {
        if (!BonusChest.IsFull)
            return;

        SwipeInput.canControl = false;
        SwipeInput.CancelSelected();
    }

    // A label that cannot be built lands at once, so that a full chest still opens and the wheel is let go again.
    private void TextFly(string word, Action complete)
    {
        if (word.Length == 0)
            return;

        // Declared outside the try so that the handler can remove a half-built label. The tween
        // callbacks run later and are not covered by the catch.
        FlyText? label = null;
        try
        {
            label = _flyTextRoot.AddChild(new FlyText().Scaled(0.75f));
            label.SetWord(word, PlateWidth(word));
            label.ScaleTo(1.5f, 0.4f);
            label.DoGoCenter(label.ShowEffects, () =>
            {
                label.EffectDoRotate();
                label.MoveAlong(FlightPath, 0.6f).Curved().Ease(Ease.InQuad).Delay(0.5f).OnComplete(() =>
                {
                    // Removes the whole label before Land runs, so the word is gone when the box
                    // opens.
                    label.EffectDoScaleZero();
                    complete();
                    Sound.instance.Play(Sound.Others.ExtraCollect);
                });
            });
        }
        catch (Exception error)
        {
            Log.Exception(error);
            label?.Owner.Destroy();
            complete();
        }
    }

    private void Land(string word)
    {
        _bookParticle.IsActive = true;
        if (AppFacade.Data.LevelData.IsLastLevel())
            Run(ShowComboNum(word));
        CheckBonusWordStatus();
        _bonusIconAni.SetTrigger("Show");
    }

    private IEnumerable<Wait> ShowMessage()
    {
        _existMessage.IsActive = _isMessageShowing = true;
        _existMessage.FadeTo(1, 0.3f).From(0);
        // Includes the fade-in of 0.3 seconds, so the message stands in full for about 0.5.
        yield return Wait.Seconds(0.8f);
        _existMessage.FadeTo(0, 0.3f);
        yield return Wait.Seconds(0.3f);
        _existMessage.IsActive = _isMessageShowing = false;
    }
}
