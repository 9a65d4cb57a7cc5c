/*
 * Shows how far the running crown rush has come. OnEnter either shows the reached step at once or,
 * if IsFillDynamic is set, starts from the step before it and lets OnFixedStep move the bar after
 * a short delay. The closed flag keeps that delayed start from animating a closed popup, and
 * UpdateUnlimitTime returns it to whoever writes the remaining time.
 */
namespace Qorvel.Screens.Menu;

/// <summary>The crowns of the running rush, as three steps on a bar.</summary>
public sealed partial class CrownRushScreen() : PopupScreen(ScreenName)
{
    public const string ScreenName = "CrownRushScreen";

    private const int LastStep = 2;
    private const float BarRate = 7.5f;

    private static readonly float[] StepValues = [0.122f, 0.458f, 0.859f];
    private static readonly WorldLocal<bool> FillDynamic = new();

    private IPlayerProfile _profile = null!;
    private bool _isClosedScreen;
    private bool _isStepAnimating;
    private int _step;

    /// <summary>Whether the next opening animates the newest step, or only shows how things stand.</summary>
    public static bool IsFillDynamic
    {
        get => FillDynamic.Value;
        set => FillDynamic.Value = value;
    }

    public override void Initialization()
    {
        _profile = CServiceLocator.Require<IPlayerProfile>();
        _continueButton.Clicked += Close;
    }

    public override Task OnEnter()
    {
        _isClosedScreen = false;
        // A level of 5 is held at step 2, the last, while -1 passes through as no step.
        var index = Math.Min(_profile.CrownRushLevel, LastStep);
        // The flag is read but not cleared here, so it holds for later openings until it is set
        // again.
        if (IsFillDynamic)
            OpenAutomaticly(index);
        else
            OpenByInteraction(index);
        return base.OnEnter();
    }

    public override Task OnExit()
    {
        foreach (var step in _steps)
        {
            step.PlayCrownEffect();
            step.IsGlowing = false;
        }

        (_isClosedScreen, _isStepAnimating) = (true, false);
        return base.OnExit();
    }

    /// <returns>Whether the screen has been closed.</returns>
    public bool UpdateUnlimitTime(string remainingTimeValue)
    {
        _remainingTimeText.Text = remainingTimeValue;
        return _isClosedScreen;
    }

    /// <param name="index">The step reached, from 0; -1 for none.</param>
    public void OpenByInteraction(int index)
    {
        Show(index, reached: index);
        if (index >= 0)
            _steps[index].IsGlowing = true;
    }

    /// <inheritdoc cref="OpenByInteraction"/>
    public void OpenAutomaticly(int index)
    {
        // Index 2 starts with the bar at step 1, and index 0 starts with it empty.
        Show(index, reached: index - 1);
        if (index < 0)
            return;

        (_isStepAnimating, _step) = (false, index);
        // The closed flag is checked when the delay ends, not now, so a popup closed in the
        // meantime does not start to animate.
        CServiceLocator.Require<ITaskManager>().StartDelayTask(() => _isStepAnimating = !_isClosedScreen, 0.5);
        CServiceLocator.Require<IMainMenuManagement>().SetUnlockInput();
    }

    protected override void OnFixedStep()
    {
        if (!_isStepAnimating)
            return;

        // Each step covers a fraction of the remaining distance, so the bar slows down and may
        // never land exactly; within 0.005 counts as arrived. With a delta of 0.02 the fraction is
        // 0.15, and a gap of 0.336 shrinks to about 0.286.
        if (MathF.Abs(_slider.Value - StepValues[_step]) > 0.005f)
        {
            _slider.Value = Motion.Lerp(_slider.Value, StepValues[_step], Clock.FixedDelta * BarRate);
            return;
        }

        if (_profile.CrownRushLevel >= LastStep)
            _endFill.Fill = 1;
        _steps[_step].FadeRewardIn();
        _steps[_step].PlayCrownEffect();
        // Step 0 has no step before it whose reward could fade out.
        if (_step > 0)
            _steps[_step - 1].FadeRewardOut();
        // Stops the animation, so the arrival effects above run once per opening.
        _isStepAnimating = false;
    }

    /// <summary>
    /// The two arguments differ only in the animated opening: there the new step has its arrows lit
    /// while the bar and the reward still stand at the one before. Either may be -1, which matches
    /// no step.
    /// </summary>
    private void Show(int lit, int reached)
    {
        _slider.Value = reached < 0 ? 0 : StepValues[reached];
        _slider.Handle!.IsActive = lit >= 0;
        _endFill.Fill = reached == LastStep ? 1 : 0;
        foreach (var (index, step) in _steps.Index())
            (step.AreArrowsLit, step.ShowsReward) = (index == lit, index == reached);
    }
}
