namespace Qorvel.WordGame.Play.Scoring;

/// <summary>Praises a combo. Two pictures take turns, so that one can leave while the next arrives.</summary>
public sealed class Compliment : Component
{
    private readonly Queue<complimentPack> _complimentPackList = new([new(), new()]);
    private complimentPack? _currentPack;

    public void Show(int correctTimes)
    {
        if (_currentPack is not null)
        {
            _currentPack.ResetComppack();
            _complimentPackList.Enqueue(_currentPack);
        }

        _currentPack = _complimentPackList.Dequeue();
        _currentPack.Show(correctTimes);
    }

    public void showComboNum(int correcTimes) => Run(ShowComboNum(correcTimes));

    /// <summary>Adds the combo's bonus once the praise has been heard.</summary>
    public IEnumerable<Wait> ShowComboNum(int correcTimes)
    {
        yield return Wait.Seconds(0.8f);
        Sound.instance.Play(Sound.Others.AddScore);
        AppFacade.Data.ScoreData.comboword(correcTimes - 1);
    }

    protected override SceneObject Compose() => Owner.Holding(_complimentPackList.Select(pack => pack.Owner));
}
