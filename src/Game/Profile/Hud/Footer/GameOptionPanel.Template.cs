/*
 * Builds the gear button, the hidden options above it and the clips that unfold and fold them.
 * Compose fills the fields that Initialization wires up, so it must run first.
 */
namespace Qorvel.Profile;

public sealed partial class GameOptionPanel
{
    protected override SceneObject Compose()
    {
        var options = new SceneObject("Options").Hidden().Holding(
            (_sfxToggle = MuteToggle("SfxToggle", "sound", 112)).At(0, 170),
            (_musicToggle = MuteToggle("MusicToggle", "music", 112)).At(0, 310),
            (_quitButton = IconButton("QuitButton", "logout", tone: Tone.Danger)).At(0, 450));
        // The fade-in switches the options on just after its start, so its pose at 0 leaves them
        // inactive, which DisablePanel uses.
        _animation = Owner.AddClips(
            new Clip(FADEIN_ANIMATION_NAME, 0.3f).Scale(options, (0, 0), (0.3f, 1, Ease.OutBack))
                .Active(options, (0, false), (0.01f, true)),
            new Clip(FADEOUT_ANIMATION_NAME, 0.3f).Scale(options, (0, 1), (0.3f, 0, Ease.InBack))
                .Active(options, (0, true), (0.3f, false)));
        return Owner.Holding(options, _optionButton = IconButton("OptionButton", "gear"));
    }
}
