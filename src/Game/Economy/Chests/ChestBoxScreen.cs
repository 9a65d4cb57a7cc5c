/*
 * Shows a popup about a locked chest, in one of two variants. The caller picks one through
 * InitStarChest or InitQuibbaChest, which fill in title, picture, text and follow-up action; the
 * continue button runs that action and closes the screen.
 */
using static Qorvel.Economy.PersianText;

namespace Qorvel.Quenlo;

/// <summary>Tells what is still missing before a chest opens.</summary>
public sealed class ChestBoxScreen() : PopupScreen(ScreenName)
{
    public const string ScreenName = "ChestLockScreen";

    /// <summary>
    /// Goes to the label as it stands, while the other texts pass through Shaped.
    /// </summary>
    private const string ShapedStarTitle = "ﺎﻫهﺭﺎﺘﺳ قﻭﺪﻨﺻ";
    private const string Gold = "<#D9AA28>";
    private const string Red = "<#EA0056>";

    private readonly Label _titleText = Title();
    private readonly Label _discriptionText = Paragraph().Font(52);
    private readonly Image _imageChest = Picture("chests/star-closed", 400);
    private readonly Button _continueButton = TextButton("ContinueButton", "Continue", size: ButtonSize.Large);
    private Action? _callOnContinue;

    protected override float ExitDelay => 0.276f;

    public override void Initialization() => OnClick(_continueButton, OnContinueButton);

    public void InitStarChest(int countStar, Action? callOnContinue = null)
    {
        // Zero is written as a word in red, any other count as a numeral in gold. Both leave the
        // colour tag open for the text below to close.
        var count = countStar == 0 ? $"{Red} {Shaped("صفر")}" : $"{Gold} {Numeral(countStar)}";
        (_titleText.Text, _imageChest.Sprite, _callOnContinue) = (ShapedStarTitle, Art("chests/star-closed"), callOnContinue);
        _discriptionText.Text = $"{Shaped("ستاره جمع کن در جعبه ")}{count} </color>\n{Shaped("رو راحت باز کن")}";
    }

    public void InitQuibbaChest(int level, Action? callOnContinue = null)
    {
        (_titleText.Text, _imageChest.Sprite, _callOnContinue) =
            (Shaped("صندوق جایزه"), Art("chests/level-closed"), callOnContinue);
        _discriptionText.Text =
            $"{Shaped(" برس به یه ")}{Gold}{Numeral(level)}</color>{Shaped(" به مرحله ")}\n{Shaped(" گنج توپ برس")}";
    }

    protected override SceneObject Compose() => Popup(
        _titleText,
        close: null,
        Showcase(Box(400, 340, _imageChest.At(0, 40), Flourish.Glitter(380, 260))),
        _discriptionText,
        _continueButton);

    private void OnContinueButton()
    {
        // The action is cleared once it has run, so another press does not repeat it.
        _callOnContinue?.Invoke();
        _callOnContinue = null;
        Close();
    }
}
