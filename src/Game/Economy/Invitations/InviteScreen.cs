/*
 * Shows a strip with either an invite button or a note that there are no friends, one page at a
 * time. Compose builds both pages and the entrance clip, ResetComponent enables the button and
 * replays the clip, and a tap opens SendInviteScreen with the player's referral code.
 */
using Qorvel.Quenlo.UI.Screens;
using Qorvel.Screens.Menu;

namespace Qorvel.Quenlo.UI;

/// <summary>The strip under the popups before and after a level, which leads to the invitation screen.</summary>
public sealed class InviteScreen : Component
{
    private readonly Button _buttonConnect = TextButton("InviteButton", "InviteShort", Tone.Gold, ButtonSize.Small);
    private readonly SceneObject _invitePage = new("InvitePage");
    private readonly SceneObject _friendsPage = new("FriendsPage");

    /// <summary>Where rows of <see cref="ItemInvite"/> would stand. It stays empty and hidden: no one lists invited friends.
    /// </summary>
    private readonly ScrollView _friendsList = ScrollList(Spacing.Tight);
    /// <summary>
    /// Set in Compose, so ResetComponent must not run before the strip has been composed.
    /// </summary>
    private ClipPlayer _animation = null!;

    public void Initialization() => _buttonConnect.Clicked += () => OnClickButton().Forget();

    public void ResetComponent()
    {
        _buttonConnect.Interactable = true;
        _animation.Play();
    }

    /// <summary>
    /// The two pages are always switched together, so exactly one is active after this call.
    /// </summary>
    public void ShowInviteButton(bool activeButton) =>
        (_invitePage.IsActive, _friendsPage.IsActive) = (activeButton, !activeButton);

    /// <summary>Shows nothing: the server keeps no list of invited friends.</summary>
    public void ShowItemsInvite(IEnumerable<InviteAttribiut> inviteItems) { }

    protected override SceneObject Compose()
    {
        var bar = Shape(Shapes.Message, 860, 160).Holding(
            _invitePage.Holding(Row(20, Icon("gift", 104), Message("InviteBar", 410), _buttonConnect)),
            _friendsPage.Hidden().Holding(Row(20, Icon("users", 96), Message("InviteNoFriends", 640)), _friendsList.Hidden()));
        // The bar stays at scale 0 until 0.25, then grows to 1 by 0.6, overshooting slightly
        // because of Ease.OutBack.
        _animation = Owner.AddClips(new Clip("Show", 0.6f).Scale(bar, (0, 0), (0.25f, 0), (0.6f, 1, Ease.OutBack)));
        return Owner.Sized(860, 170).Holding(bar);

        static Label Message(string term, float width) => Paragraph(term, width).Font(38).Colored(Palette.Cream);
    }

    private async Task OnClickButton()
    {
        CServiceLocator.Require<IAudioManager>().PlayOnShotClip(EClipName.ButtonClick);
        // The pattern rejects both a null and an empty code, and binds a usable one to a local.
        if (CServiceLocator.Require<IPlayerProfile>().ReferralCode is not { Length: > 0 } code)
        {
            CServiceLocator.Require<IMainMenuManagement>().ShowNoInternetPopup();
            return;
        }

        // Stays disabled until ResetComponent runs, which prevents a second tap from opening the
        // screen twice.
        _buttonConnect.Interactable = false;
        await SendInviteScreen.Open(code);
    }

    public readonly record struct InviteAttribiut(Sprite SpriteItem, string NameItem, int ScoreItem);
}
