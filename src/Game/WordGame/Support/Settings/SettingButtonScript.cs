/*
 * Puts an icon button on screen whose click, arriving through OnButtonClick, asks StaticUI to show
 * the settings and plays the panel sound.
 */
using Qorvel.WordGame.Support.Buttons;

namespace Qorvel.WordGame.Support.Settings;

/// <summary>Opens the word game's settings panel.</summary>
public sealed class SettingButtonScript : MyButton
{
    public static RoundButton Create(string name = "SettingsButton", string icon = "gear", float size = 112) =>
        IconButton(name, icon, size).With(new SettingButtonScript());

    public void SettingButtonClick()
    {
        StaticUI.Instance.ShowSetting(true);
        Sound.instance.Play(Sound.Others.PanelShow);
    }

    public override void OnButtonClick() => SettingButtonClick();
}
