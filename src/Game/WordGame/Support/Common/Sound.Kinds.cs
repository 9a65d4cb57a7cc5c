/*
 * Names the effects that the sound player accepts. It lists the names of Combo and Others in value
 * order and uses a member's number as the index, so the members must keep the unbroken numbering
 * from 0 that they have by default. Renaming a member changes the path it asks for: GetCoin leads
 * to sounds/effects/get-coin.
 */
namespace Qorvel.WordGame.Support.Common;

// The file of each effect is named after its member.
public sealed partial class Sound
{
    public enum Button
    {
        /// <summary>
        /// Indexes ButtonClips, whose one path is not built from this name; another member needs
        /// another entry there.
        /// </summary>
        Default,
    }

    public enum Combo
    {
        Good_Music, Good_Sound, Great_Music, Great_Sound, Excellent_Music, Excellent_Sound, Amazing_Music, Amazing_Sound,
        Unbelievable_Music, Unbelievable_Sound, Outstanding_Music, Outstanding_Sound,
    }

    public enum Others
    {
        Match, Win, Encourage, Getmedal, Intobook, Usehint, Wrong, BigHat, GetCoin, Shuffle, ClickLetter, Repeat, Amazing,
        Excellent, Outstanding, Unbelieveable, AddScore, MainButton, PageTurn, ProgressIncrease, UnlockWorld, EnterGame,
        ExtraCollect, ExtraGet, ScoreGet, PanelShow, PanelClose, CoinWord, LastWord, SpecificHint, SpecificChangeCell,
        MultiHint, LevelWin, WinAddScore, PassFriend, WinScoreFlowerSound, WinShakeScreen, WinPopup, progressbar_up,
        missionconpleted, missionPanelPop, SignClaim, WheelSpin, WheelStop, Butterfly_Fall, Butterfly_Catch,
        Butterfly_Automove, Butterfly_Hint, Butterfly_Map_Idle, Butterfly_Map_Slide1, Butterfly_Map_Slide2,
        Butterfly_Map_Fall, Butterfly_Target_Splash, Butterfly_Level_Catching, Butterfly_Flower_Catch, Butterfly_Success,
        Butterfly_Fail, Butterfly_Level_Select, Butterfly_Map_Gift, Butterfly_Lose,
    }
}
