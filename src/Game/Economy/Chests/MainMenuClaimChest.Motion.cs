/*
 * Builds the claim screen's three sequences: the entrance, the dealing of one card, and the
 * farewell. They are returned to the caller, which keeps the running one in _motion so that a
 * reset can kill it.
 */
namespace Qorvel.Quenlo.UI;

public sealed partial class MainMenuClaimChest
{
    private const float CardPeakY = 483;

    private Sequence Entrance()
    {
        _canvasGroup.Alpha = 0;
        // The fall begins at 0.05 + 0.1 = 0.15 s, but the shaking is set at 1.23 s from the start,
        // so a change to the first steps does not move it. The button takes presses only when the
        // whole entrance is over.
        return Tween.Sequence()
            .Append(Owner.FadeTo(1, 0.05f))
            .AppendInterval(0.1f)
            .AppendCallback(() =>
            {
                _chest.Owner.IsActive = true;
                _chest.Play(_chestType, ChestMove.Fall);
                _audio.PlayOnShotClip(EClipName.ChestFall);
            })
            .InsertCallback(1.23f, () => _chest.Fidget(PickShake))
            .Append(_openButton.ScaleTo(1, 0.5f).Ease(Ease.OutBack))
            .OnComplete(() => _openButton.Interactable = true);
    }

    /// <summary>
    /// Takes 0.3 s wait + 0.3 rise + 0.15 turn + 0.3 settling + 0.1 pause = 1.15 s. ShowReward's
    /// own tweens run beside the settling.
    /// </summary>
    private Sequence Deal(MainMenuChestCard card, Vector2 place) => Tween.Sequence().Delay(0.3f)
        .AppendCallback(() =>
        {
            _audio.PlayOnShotClip(EClipName.ChestCardDop);
            card.Owner.IsActive = true;
            card.Owner.LocalPosition = ChestMouth;
            _starsParticle.Play();
        })
        .Append(card.ScaleTo(1.2f, 0.3f).Ease(Ease.OutSine))
        .Join(card.MoveLocalYTo(CardPeakY, 0.3f).Ease(Ease.OutSine))
        .Append(card.BackFace.RotateTo(new Vector3(10, 90, 0), 0.15f).Ease(Ease.OutSine))
        .Join(card.RotateTo(new Vector3(10, 10, 0), 0.15f).Ease(Ease.OutSine))
        .AppendCallback(card.ShowReward)
        .Append(card.ScaleTo(1, 0.3f).Ease(Ease.Linear))
        .Join(card.MoveLocalTo(place, 0.3f).Ease(Ease.OutSine))
        .AppendCallback(card.PlayParticle)
        .AppendInterval(0.1f);

    private Sequence Farewell()
    {
        // Reads the card list while building, so it must be called after the last card is dealt;
        // each card adds 0.3 s.
        var farewell = Tween.Sequence().Delay(0.2f).Append(_claimButton.ScaleTo(0, 0.1f));
        foreach (var card in _chestCards)
            farewell.AppendInterval(0.1f).Append(card.ScaleTo(1.1f, 0.05f)).Append(card.ScaleTo(0, 0.15f));

        return farewell
            .AppendCallback(() => _chest.Owner.IsActive = false)
            .Append(_circle.ScaleTo(1.1f, 0.05f))
            .Append(_circle.ScaleTo(0, 0.1f))
            .AppendInterval(0.1f)
            .Append(Owner.FadeTo(0, 0.1f));
    }
}
