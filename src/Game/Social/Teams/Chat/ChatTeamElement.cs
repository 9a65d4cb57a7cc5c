/*
 * Connects the team chat to the online service. Calls that bring in messages, notices and requests
 * take a row from the pool, fill it and add it to the shared list, while the player's own actions
 * only send something out and leave the list alone. Requests are kept to one per sender and kind
 * by removing the older one first. Initialization has to come before the rest, because it fetches
 * the services and creates the pools.
 */
using Qorvel.Screens.Menu;

namespace Qorvel.Social;

/// <summary>The team chat. What the player sends shows only once the server has passed it on to the whole team.</summary>
public sealed partial class ChatTeamElement : Component
{
    /// <summary>
    /// Seconds that a pressed button rests before it can be used again.
    /// </summary>
    private const float BUTTON_ENABLE_TIME = 4;

    private IOnlineService _onlineService = null!;
    private IPlayerProfile _playerProfile = null!;
    private IMainMenuManagement _mainMenu = null!;
    private TeamDetailSection _teamDetail = null!;
    /// <summary>
    /// Both counts are kept so that a change of language can write the counter again without new
    /// figures.
    /// </summary>
    private int _onlineMemeberCount;
    private int _maxMemberCount;

    public bool CircleEnableState
    {
        get => _refreshCircle.IsActive;
        set => _refreshCircle.IsActive = value;
    }

    /// <summary>
    /// To be called once, after the controls exist: another call would add the handlers again, and
    /// one message would then be sent twice.
    /// </summary>
    public void Initialization(TeamDetailSection teamDetail)
    {
        _teamDetail = teamDetail;
        _onlineService = CServiceLocator.Require<IOnlineService>();
        _playerProfile = CServiceLocator.Require<IPlayerProfile>();
        _mainMenu = CServiceLocator.Require<IMainMenuManagement>();
        TimeManager.MentionTimeObject(ASK_TIME_REQUEST);
        // GetItemObject looks its pool up without a check, so each kind that can be made needs a
        // list before its first row.
        foreach (var kind in _dictionaryObject.Keys)
            _chatItems[kind] = new(10);
        ShowAskButton(true);
        _inputChat.EditEnded += _ =>
        {
            if (!_inputChat.WasCancelled)
                SendingMessage(_inputChat.Text);
        };
        // Gives the field its focus back, so the player can go on typing after sending.
        _inputChat.Submitted += _ => _inputChat.Focus();
        // Where a click also ends the edit, the text is still sent once: the first call empties
        // the field and the second finds it blank.
        _sendButton.Clicked += () => SendingMessage(_inputChat.Text);
        _askButton.Clicked += OnAskHealth;
        Locale.OnLocalize += OnLocalize;
    }

    public void ChangeJoinTeam(Sprite? badge, string nameteam) => (_spriteTeam.Sprite, _nameTeam.Text) = (badge, nameteam);

    public void ChanegeCountOnline(int count, int maxcount)
    {
        (_onlineMemeberCount, _maxMemberCount) = (count, maxcount);
        // The colon joins the raw term before shaping, so that both are shaped as one text.
        _onlineCaption.Text = Locale.Shape($"{Locale.GetTermTranslationNoneTopersian("Online")}:");
        _countOnline.Text = TeamRules.OutOf(count, maxcount);
    }

    /// <param name="title">The sender's name.</param>
    /// <param name="createTime">In UTC.</param>
    public void SetDataMessage(bool addLastList, long playerId, long senderId, string title, string message, DateTime createTime)
    {
        var row = GetItemObject(TypeChatTeam.Message);
        row.SetDataMessage(senderId, senderId == playerId, title, message, createTime);
        AddRow(addLastList, row);
        // The height can be fitted only after the new text has been laid out, so this is put off
        // rather than called directly.
        Tween.After(0, row.SetHeight);
        // Comes after AddRow because the last row is skipped: with three messages and a fourth
        // added at the bottom, the first three get their ages rewritten.
        UpdateMessagesTimer(playerId);
    }

    /// <summary>Replaces the applicant's older request.</summary>
    /// <param name="title">Unshaped.</param>
    public void SetDataRequestJoin(bool addLastList, long applicatorId, string title, string applicatorName)
    {
        // The old row leaves the list at once but stays active while it shrinks, so the pool hands
        // out a different row for the new request.
        RemoveJoinRequest(applicatorId);
        var row = GetItemObject(TypeChatTeam.RequestJoin);
        row.SetDataRequestJoin("", applicatorId, title, applicatorName, AcceptJoinRequest, RejectJoinRequest);
        AddRow(addLastList, row);
    }

    /// <summary>Replaces the asker's older request.</summary>
    /// <param name="title">Unshaped.</param>
    public void SetDataRequestLife(
        bool addLastList, bool canDonate, long senderId, string title, string senderName, int donateCount)
    {
        RemoveMemberDonationRequest(senderId);
        var row = GetItemObject(TypeChatTeam.RequestLife);
        row.SetDataRequestLife("", canDonate, senderId, title, senderName, donateCount, DonateTeamMate);
        AddRow(addLastList, row);
    }

    /// <param name="messageContent">The player's name.</param>
    /// <param name="subType">Whether the player joined, left or was removed.</param>
    public void SetNotificationMessage(bool addLastList, long playerId, string messageContent, TypeChatTeam subType)
    {
        // Leaving and removal have no pool of their own; all notices are made as the Join kind and
        // differ by subtype, which is set before the text that depends on it.
        var row = GetItemObject(TypeChatTeam.Join);
        row.SetSubTypeChat(subType);
        row.SetDataMessage(messageContent);
        AddRow(addLastList, row);
        UpdateMessagesTimer(playerId);
    }

    public void UpdateDonateMessage(long targetPlayerId, long donatorId, long playerId)
    {
        var isDeleted = false;
        // Loops over a copy, because DeleteItem takes rows out of the list on the way.
        foreach (var row in _listChatMessages.Where(row => row.GetTypeChat == TypeChatTeam.RequestLife).ToList())
        {
            if (row.SenderId != targetPlayerId)
                continue;
            row.AddCountLifeRecived(1);
            // The button stays only if it was showing and the donor is somebody else; a row
            // without one, such as the player's own request, does not gain it here.
            row.SetHelpButtonState(row.HelpButtonState && donatorId != playerId);
            if (row.GetCountLifeRecived >= TeamRules.DonorLimit)
            {
                DeleteItem(row);
                isDeleted = true;
            }
        }

        // DeleteItem leaves the other rows as they are, so their order is written once, after the
        // loop.
        if (isDeleted)
            RefreshSiblingContent();
    }

    /// <returns>The applicant's name as typed; null when there was no such request.</returns>
    public string? RemoveJoinRequest(long senderId) => RemoveRequest<ItemJoinRequest>(senderId)?.SenderName;

    public void RemoveMemberDonationRequest(long senderId) => RemoveRequest<ItemLifeRequest>(senderId);

    public void RemoveJoinAllRequests()
    {
        // Copied first, since the loop removes from the list it reads.
        foreach (var row in _listChatMessages.OfType<ItemJoinRequest>().ToList())
        {
            _listChatMessages.Remove(row);
            RemoveItemEffect(row);
        }
    }

    /// <summary>Gives a pressed button back once its answer has had time to arrive, whatever the answer.</summary>
    /// <remarks>Not a task: a reload of the game drops those, and the button would stay dead.</remarks>
    private static void Rest(Action enable) => Tween.After(BUTTON_ENABLE_TIME, enable);

    /// <summary>Sends nothing that is blank once trimmed.</summary>
    private void SendingMessage(string inputMessage)
    {
        if (inputMessage.Trim() is not { Length: > 0 } text)
            return;
        _onlineService.SendingMessage(text);
        // The field is emptied without waiting for the server, while blank input returns earlier
        // and leaves the field as it was.
        _inputChat.Text = "";
    }

    private void AcceptJoinRequest(IChatElement item)
    {
        // The row stays in the chat until RemoveJoinRequest is called for this sender; here only
        // the pressed button is given back after its rest.
        _onlineService.AcceptJoinRequest(item.SenderId);
        Rest(((ChatRequest)item).EnableYesButton);
    }

    private void RejectJoinRequest(IChatElement item)
    {
        _onlineService.RejectJoinRequest(item.SenderId);
        Rest(((ChatRequest)item).EnableNoButton);
    }

    /// <summary>A request that already has all its donors only loses its button.</summary>
    private void DonateTeamMate(IChatElement item)
    {
        // The click has already disabled the button, and no rest is started on this path because
        // the button is taken away.
        if (item.GetCountLifeRecived >= TeamRules.DonorLimit)
        {
            item.SetHelpButtonState(false);
            return;
        }

        _onlineService.DonateTeamMate(item.SenderId);
        Rest(((ChatRequest)item).EnableYesButton);
    }

    private void OnLocalize()
    {
        ChanegeCountOnline(_onlineMemeberCount, _maxMemberCount);
        LocalizeListChatMessages();
    }
}
