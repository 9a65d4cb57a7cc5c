using System.Globalization;

namespace Qorvel.WordGame.Play.Hints;

/// <summary>The badge of a hint on sale: the cut price and a countdown. Its button enables it while the sale runs.</summary>
/// <param name="countsBesideSale">The button may show its count of held hints while the badge shows.</param>
public sealed partial class HintHalfComp(HintBase hintBase, bool countsBesideSale = false) : Component
{
    private const int FramesPerRefresh = 30;

    private Label _coinCost = null!;
    private Label _hintHalfTime = null!;
    private SceneObject _hintHalfObject = null!;
    private int _framecount = FramesPerRefresh;

    public int hintCost { get; set; } = 50;

    /// <summary>Hours, minutes and seconds, without whole days, in Persian digits whatever the language.</summary>
    public static string Countdown(TimeSpan left) =>
        CPersianConverter.ToPersianNumber(
            (left > TimeSpan.Zero ? left : TimeSpan.Zero).ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture));

    public void SetHintTime() => _hintHalfTime.Text = Countdown(hintBase.CheckHintHalf());

    public void ShowHintHalf() => ShowBadge(true);

    public void HideHintHalf()
    {
        ShowBadge(false);
        Enabled = false;
    }

    protected override void OnUpdate()
    {
        if (_framecount >= FramesPerRefresh)
        {
            _framecount = 0;
            SetHintTime();
        }

        _framecount++;
    }

    private void ShowBadge(bool shown)
    {
        _coinCost.SetPersianNumber(hintCost);
        _hintHalfObject.IsActive = shown;
    }
}
