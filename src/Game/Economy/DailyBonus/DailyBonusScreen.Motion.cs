/*
 * Moves the daily screen as a whole: the spreading of the cards and the change of text after a
 * pick. Both tweens are kept so that ResetLook can stop them before a new deal.
 */
using Qorvel.Economy;

namespace Qorvel.Quenlo.UI;

public sealed partial class DailyBonusScreen
{
    private Tween? _spread;
    private Tween? _farewell;

    private void ResetLook()
    {
        _spread?.Kill();
        _farewell?.Kill();
        // The farewell fades this panel, so the colour saved at initialization is put back.
        _blackPanel.Color = _colorAlpha;
        _textDescription.Alpha = 1;
        _animatorButton.Stop();
        _animatorButton.Pose(RunClip, 0);
    }

    private void StartCardSpread()
    {
        CServiceLocator.Require<ITaskManager>()
            .RepeatTask(0.14, _dailyBonusItems.Length, () => _audio.PlayOnShotClip(EClipName.DailyCardSpread));
        var spread = Tween.Sequence();
        foreach (var (index, card) in _dailyBonusItems.Index())
        {
            card.Owner.Position = _buttonClaim.Owner.Position - new Vector2(0, 2);
            // Cards leave the claim button's place 0.1 s apart: of nine, the last starts at 1.0 s
            // and lands at 1.7 s.
            spread.Insert(0.2f + 0.1f * index, card.MoveLocalTo(PlaceOf(index), 0.7f).Ease(Ease.InOutQuad));
        }

        // Cards can be picked from here on, even before they land.
        EnableCards(true);
        _spread = spread;
    }

    private void SayComeBackTomorrow() => _farewell = Tween.Sequence()
        .Insert(0, _blackPanel.FadeTo(0.5f, 0.3f).Ease(Ease.Linear))
        .Insert(0, _textDescription.FadeTo(0, 0.3f).Ease(Ease.Linear))
        .InsertCallback(0.3f, () => _textDescription.Text = PersianText.Shaped("فردا برگرد تا یه \nجایزه دیگه بگیری . "))
        .Insert(0.6f, _textDescription.FadeTo(1, 0.3f).Ease(Ease.Linear));
}
