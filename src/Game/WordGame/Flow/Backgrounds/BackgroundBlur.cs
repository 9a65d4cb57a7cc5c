namespace Qorvel.WordGame.Flow.Backgrounds;

/// <summary>Blurs the background on request, step by step or at once.</summary>
public sealed class BackgroundBlur(RapidBlurEffect blurEffectScript) : Component
{
    private const float Fullest = 8;

    /// <summary>The change in each frame; above 0.</summary>
    public float blurSpeed { get; init; } = 0.5f;

    private float Strength
    {
        get => blurEffectScript.BlurSpreadSize;
        set => blurEffectScript.BlurSpreadSize = blurEffectScript.DownSampleRate = value;
    }

    /// <param name="OptComplete">Called only at the end of a gradual change.</param>
    public void BlurEffectOpt(BlurType type, Action? OptComplete)
    {
        if (type == BlurType.Blur)
            SetBlur(OptComplete);
        else if (type == BlurType.DisBlur)
            DisBlur(OptComplete);
        else if (type == BlurType.BlurAtOnce)
            SetBlurAtOnce();
        else
            DisBlurAtOnce();
    }

    public void SetBlur(Action? act)
    {
        blurEffectScript.Enabled = true;
        Run(Ramp(Fullest, act));
    }

    /// <summary>The effect stays switched on.</summary>
    public void DisBlur(Action? act) => Run(Ramp(0, act));

    public void SetBlurAtOnce() => (blurEffectScript.Enabled, Strength) = (true, Fullest);

    public void DisBlurAtOnce() => (blurEffectScript.Enabled, Strength) = (false, 0);

    protected override void OnStart() => this.Subscribe(GlobalEvents.BlurEffect, BlurEffectOpt);

    // Each ramp counts for itself, so two that run against each other both come to an end.
    private IEnumerable<Wait> Ramp(float goal, Action? done)
    {
        for (var strength = Strength; strength != goal; Strength = strength)
        {
            yield return Wait.Frame;
            strength = strength < goal ? Math.Min(strength + blurSpeed, goal) : Math.Max(strength - blurSpeed, goal);
        }

        done?.Invoke();
    }
}
