/*
 * Offers colours, reports the pick and moves the strip between its home and the dimming panel.
 * Initialization wires the buttons and hides the strip, and SetBlackPanel records both parents
 * before SetColorItem shows it. A pick, the cancel button or the back key ends in Dismiss, which
 * fades the strip out and sends it home by a delayed task. DisablePanel does the same at once.
 */
namespace Qorvel.Screens.Menu.Dialogs;

/// <summary>A strip of the HUD on which the player picks one of a level's colours. It is shown on the dimming panel.</summary>
public sealed partial class ColorSelectionPanel : Component
{
    private ITaskManager _taskManager = null!;
    private IAudioManager _audioManager = null!;
    private SpriteCollection? _sauces;
    private Action<int>? _onColorSelect;
    private SceneObject? _blackPanel;
    private SceneObject? _home;
    private uint _detachTask;

    public void Initialization(IInputManager inputManager)
    {
        _taskManager = CServiceLocator.Require<ITaskManager>();
        _audioManager = CServiceLocator.Require<IAudioManager>();
        _sauces = CServiceLocator.Require<ISpriteDataBase>().SauceSpriteCollection;
        foreach (var (index, button) in _colorButtons.Index())
            button.Clicked += () => Select(index);
        _cancelButton.Clicked += Dismiss;
        Owner.IsActive = Enabled = false;
    }

    /// <param name="onColorSelect">Told the place of the chosen colour in the list that was offered.</param>
    public void SetCallBacks(Action<int> onColorSelect) => _onColorSelect = onColorSelect;

    /// <summary>
    /// Takes the present parent as home, so it has to be called while the strip is in its usual
    /// place and not under the dimming panel.
    /// </summary>
    public void SetBlackPanel(SceneObject blackPanel) => (_blackPanel, _home) = (blackPanel, Owner.Parent);

    public void SetColorItem(List<EColor> colors)
    {
        foreach (var (index, button) in _colorButtons.Index())
        {
            // With two colours, buttons 0 and 1 show and the rest hide. Colours beyond the last
            // button are not offered.
            button.Owner.IsActive = index < colors.Count;
            // Sprites start at 0 and colours at 1. Without a sprite the button gets a plain disc
            // from Drop.
            if (index < colors.Count)
                button.Icon.Sprite = _sauces?[(int)colors[index] - 1] ?? Drop(colors[index]);
        }

        Owner.IsActive = Enabled = true;
        _animation.Play(FadeInClip);
        // A move home left over from the last Dismiss would otherwise pull the reopened strip off
        // the dimming panel.
        _taskManager.RemoveTask(_detachTask);
        MoveUnder(_blackPanel);
    }

    public void DisablePanel()
    {
        Enabled = false;
        _taskManager.RemoveTask(_detachTask);
        MoveUnder(_home);
        _animation.Pose(FadeInClip, 0);
        Owner.IsActive = false;
    }

    protected override void OnUpdate()
    {
        if (World.Input.BackPressed)
            Dismiss();
    }

    private void Select(int index)
    {
        // Comes before the callback, so a callback that calls SetColorItem again leaves the strip
        // open.
        Dismiss();
        _onColorSelect?.Invoke(index);
    }

    private void Dismiss()
    {
        _audioManager.PlayOnShotClip(EClipName.ButtonClick);
        Enabled = false;
        _animation.Play(FadeOutClip);
        _detachTask = _taskManager.StartDelayTask(() => MoveUnder(_home), _animation.LengthOf(FadeOutClip));
    }

    private void MoveUnder(SceneObject? parent)
    {
        // Before SetBlackPanel both parents are null, and the strip stays where it is.
        if (parent is not null)
            Owner.SetParent(parent);
    }
}
