/*
 * Keeps a gold bar and its percentage text in step: setting Percent writes both, so the start
 * scenes only assign that one number.
 */
namespace Qorvel.WordGame.Flow.Start;

/// <summary>The bar of the start scenes, with its caption.</summary>
public sealed class LoadingProgress : Component
{
    private Meter _bar = null!;

    public int Percent
    {
        get;
        set
        {
            field = value;
            _bar.Value = value;
            _bar.Label.Text = ArabicIndic($"{CUtils.Text(value)}%");
        }
    }

    protected override SceneObject Compose()
    {
        _bar = ProgressBar(760, 60, Tone.Gold).At(0, -40);
        _bar.Max = 100;
        // Must follow the creation of the bar, which the setter writes to.
        Percent = 0;
        return Owner.At(0, -780).Holding(new LocalizeInStart().At(0, 50), _bar);
    }
}
