namespace Qorvel.Screens.Menu;

public abstract partial class SettingScreen
{
    private Button _closeButton = null!;
    private Button _supportButton = null!;
    private CaptionButton _connectButton = null!;

    // The chat has no filter yet, so its button is kept out of sight.
    private Button _chatFilterButton = null!;

    // Nothing writes the player's name here, so it stays out of sight too.
    private Label _userName = null!;

    // Each is on while its sound is muted.
    private Toggle _soundFxToggle = null!;
    private Toggle _musicToggle = null!;

    protected static CaptionButton Entry(string name, string? term, string icon, Tone tone) =>
        TextButton(name, term, tone, icon: icon).Wide(620);

    /// <summary>The button that only this screen has.</summary>
    protected abstract SceneObject ComposeOwnEntry();

    protected sealed override SceneObject Compose() => Popup(
        Title("SettingsTitle"),
        _closeButton = CloseButton(),
        Well(Row(gap: 120,
            Column(gap: 4, _musicToggle = MuteToggle("MusicToggle", "music", 156), BodyText("SettingsMusic")),
            Column(gap: 4, _soundFxToggle = MuteToggle("SoundToggle", "sound", 156), BodyText("SettingsSound")))).Wide(620),
        Column(gap: 26,
            _connectButton = Entry("ConnectButton", term: null, "user", Tone.Primary),
            _supportButton = Entry("SupportButton", "SettingsSupport", "support", Tone.Secondary),
            ComposeOwnEntry()),
        _chatFilterButton = IconButton("ChatFilterButton", "chat").Hidden(),
        _userName = Caption().Hidden());
}
