/*
 * Handles what the player sees while choosing a cell: the dimmed screen, the lifted board and the
 * prompt. StatusHighLight moves objects between UI groups, and ShowSelection switches the
 * selection's parts and flags. They are separate because YesButtonClick lowers the board before
 * the selection ends.
 */
namespace Qorvel.WordGame.Play.Hints;

public sealed partial class SpecificHint
{
    private const float DimAlpha = 0.588f;

    private SceneObject _specificHintPack = null!;
    private SceneObject _specificHintEffect = null!;
    private SceneObject _chooseALetter = null!;
    private SceneObject _confirmBox = null!;
    private SceneObject _tapBlocker = null!;
    private Image _dimmer = null!;
    /// <summary>
    /// The board's place before it was lifted; null means that it is not lifted. StatusHighLight
    /// tests it, so repeating a call with the same argument changes nothing.
    /// </summary>
    private (SceneObject? Parent, int Index)? _boardHome;

    private static SimpleObjectPool<SceneObject> MarkerPool => ObjectPool.instance.SpecificSelectEffectPool;

    /// <summary>Lifts the board and this button over the rest of the screen, or puts them back where they were.</summary>
    public void StatusHighLight(bool isHighLight)
    {
        var board = Board.wordRegion;
        if (isHighLight && _boardHome is null)
        {
            // The dimmer joins the group first, so that the board and the button lie over it.
            _dimmer.Stretched().Owner.SetParent(LevelMaster.instance.PriorUIGroup);
            // Must be noted before the board joins the group, or the group itself would be
            // recorded as its home.
            _boardHome = (board.Parent, board.SiblingIndex);
            LevelMaster.instance.JoinPriorUIGroup(board);
            LevelMaster.instance.JoinPriorUIGroup(_specificHintPack);
        }
        else if (!isHighLight && _boardHome is var (parent, index))
        {
            _boardHome = null;
            board.SetParent(parent, keepWorldPlacement: true);
            // The index counts within the parent, so the parent has to be restored first.
            board.SiblingIndex = index;
            _specificHintPack.SetParent(Owner, keepWorldPlacement: true);

            // It fades out behind the board, so that the letter arrives in full light.
            _dimmer.Owner.SetParent(LevelMaster.instance.BaseUIGroup);
            _dimmer.Owner.SendToBack();
        }
    }

    private void ShowSelection(bool on)
    {
        isActive = StaticUI.Instance.isSpecialHintShowing = on;
        _chooseALetter.IsActive = _specificHintEffect.IsActive = _tapBlocker.IsActive = on;
        if (!on)
        {
            FadeDimmerOut();
            return;
        }

        // Stops a fade-out still running from the last selection, whose completion would otherwise
        // hide the dimmer again.
        _dimmer.KillTweens();
        _dimmer.Owner.IsActive = true;
        _dimmer.FadeTo(DimAlpha, 0.3f);
    }

    private void FadeDimmerOut()
    {
        _confirmBox.IsActive = false;
        _dimmer.KillTweens();
        _dimmer.FadeTo(0, 0.8f).OnComplete(() => _dimmer.Owner.IsActive = false);
    }
}
