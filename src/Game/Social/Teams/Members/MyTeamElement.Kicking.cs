namespace Qorvel.Social;

// The leader taps a member, then the button that appears on that row, and then confirms.
public sealed partial class MyTeamElement
{
    internal const string KickTitle = "آیا مطمئن هستید؟";
    internal const string KickQuestion = "آیا واقعا میخواهی از \n تیم حذفش کنی ؟";
    private const string KickYes = "آره";
    private const string KickNo = "نه";

    private Button _kickButton = null!;

    /// <summary>Taken at the tap: the row may show somebody else by the time that the leader confirms.</summary>
    private long _selectedMemberId;

    private void ClickTeamMember(int index)
    {
        if (_socialProfile.TeamLeaderId != _playerProfile.PlayerId)
            return;
        if (_teamMembers[index].PlayerId == _playerProfile.PlayerId)
            HideKickPopup();
        else
            ShowKickPopup(_teamMembers[index]);
    }

    private void ShowKickPopup(ItemMyTeam row)
    {
        _selectedMemberId = row.PlayerId;
        _kickButton.Owner.SetParent(row.Owner);
        _kickButton.Docked(Locale.IsRTL ? Anchor.Left : Anchor.Right, -24 * ReadingSign, 4).Owner.IsActive = true;
    }

    private void HideKickPopup() => _kickButton.Hidden().Owner.SetParent(Owner);

    private void OnShowMessageKick()
    {
        var memberId = _selectedMemberId;
        HideKickPopup();
        AskToKick(memberId).Forget();
    }

    /// <summary>The question is Persian in every language; its message is shaped by the dialog's right-to-left text.</summary>
    private async Task AskToKick(long memberId)
    {
        await FUIElement.UIManagement.ShowAsync<MessageYesNoScreen>(MessageYesNoScreen.ScreenName, fill: dialog => dialog.Init(
            CPersianConverter.ToPersian(KickTitle), KickQuestion,
            CPersianConverter.ToPersian(KickYes), CPersianConverter.ToPersian(KickNo), () => OnKick(memberId)));
    }

    /// <summary>The row leaves only when the server's word that the member is out comes back.</summary>
    private void OnKick(long memberId) => teamMainMenuScreen.TryToKickUser(memberId);
}
