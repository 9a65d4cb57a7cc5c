namespace Qorvel.WordGame.Support.Common;

public sealed class Sound : Component
{
    private const string EnabledKey = "sound_enabled";

    public static Sound instance => World.Current.Scenes.Find<Sound>() ?? World.Current.Scenes.Add(new Sound());

    public void Initialization(string mixerGroup) { }

    public bool IsEnabled() => World.EncryptedPreferences.GetBool(EnabledKey, true);

    public void SetEnabled(bool enabled) => World.EncryptedPreferences.SetBool(EnabledKey, enabled);
}
