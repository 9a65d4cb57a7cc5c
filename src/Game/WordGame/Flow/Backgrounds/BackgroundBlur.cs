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
        Run(Rise(act));
    }

    /// <summary>The effect stays switched on.</summary>
    public void DisBlur(Action? act) => Run(Fall(act));

    public void SetBlurAtOnce() => (blurEffectScript.Enabled, Strength) = (true, Fullest);

    public void DisBlurAtOnce() => (blurEffectScript.Enabled, Strength) = (false, 0);

    protected override void OnStart() => this.Subscribe(GlobalEvents.BlurEffect, BlurEffectOpt);

    // A rise reads the strength afresh in every frame, so it goes on from wherever another request has left it.
    private IEnumerable<Wait> Rise(Action? done)
    {
        while (blurEffectScript.BlurSpreadSize < Fullest)
        {
            yield return Wait.Frame;
            blurEffectScript.BlurSpreadSize += blurSpeed;
            blurEffectScript.DownSampleRate += blurSpeed;
        }

        Strength = Fullest;
        done?.Invoke();
    }

    // A fall counts down from where it began, so that it ends even while a rise runs against it.
    private IEnumerable<Wait> Fall(Action? done)
    {
        var strength = Strength;
        while (blurEffectScript.BlurSpreadSize > 0)
        {
            yield return Wait.Frame;
            Strength = strength -= blurSpeed;
        }

        Strength = 0;
        done?.Invoke();
    }
}
