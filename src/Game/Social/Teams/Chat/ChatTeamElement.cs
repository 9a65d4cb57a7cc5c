namespace Qorvel.Social;

/// <summary>The team chat. What the player sends shows only once the server has passed it on to the whole team.</summary>
public sealed partial class ChatTeamElement : Component
{
    private const float BUTTON_ENABLE_TIME = 4;

    private IOnlineService _onlineService = null!;
    private IPlayerProfile _playerProfile = null!;
    private TeamDetailSection _teamDetail = null!;
    private int _onlineMemeberCount;
    private int _maxMemberCount;

    public bool CircleEnableState
    {
        get => _refreshCircle.IsActive;
        set => _refreshCircle.IsActive = value;
    }

    public void Initialization(TeamDetailSection teamDetail)
    {
        _teamDetail = teamDetail;
        (_onlineService, _playerProfile) = (CServiceLocator.Require<IOnlineService>(), CServiceLocator.Require<IPlayerProfile>());
        TimeManager.MentionTimeObject(ASK_TIME_REQUEST);
        ShowAskButton(true);
        _inputChat.EditEnded += _ =>
        {
            if (!_inputChat.WasCancelled)
                SendingMessage();
        };
        _inputChat.Submitted += _ => _inputChat.Focus();
        _sendButton.Clicked += SendingMessage;
        _askButton.Clicked += OnAskHealth;
        Locale.OnLocalize += OnLocalize;
    }

    public void ChangeJoinTeam(Sprite? badge, string nameteam) => (_spriteTeam.Sprite, _nameTeam.Text) = (badge, nameteam);

    public void ChanegeCountOnline(int count, int maxcount)
    {
        (_onlineMemeberCount, _maxMemberCount) = (count, maxcount);
        _onlineCaption.Text = Locale.Shape($"{Locale.GetTermTranslationNoneTopersian("Online")}:");
        _countOnline.Text = TeamRules.OutOf(count, maxcount);
    }

    /// <param name="title">The sender's name.</param>
    public void SetDataMessage(long senderId, string title, string message, DateTime createTime)
    {
        UpdateMessagesTimer();
        AddRow(() => new ItemChatMessage())
            .SetDataMessage(senderId, senderId == _playerProfile.PlayerId, title, message, createTime);
    }

    public void SetNotificationMessage(string playerName, TypeChatTeam subType)
    {
        UpdateMessagesTimer();
        AddRow(() => new ChatNotification()).SetDataMessage(playerName, subType);
    }

    /// <summary>Replaces the applicant's older request.</summary>
    public void SetDataRequestJoin(long applicatorId, string applicatorName)
    {
        RemoveJoinRequest(applicatorId);
        AddRow(() => new ItemJoinRequest(_onlineService)).SetDataRequestJoin(applicatorId, applicatorName);
    }

    /// <summary>Replaces the asker's older request.</summary>
    public void SetDataRequestLife(bool canDonate, long senderId, string senderName, int donateCount)
    {
        RemoveMemberDonationRequest(senderId);
        AddRow(() => new ItemLifeRequest(_onlineService)).SetDataRequestLife(canDonate, senderId, senderName, donateCount);
    }

    public void UpdateDonateMessage(long targetPlayerId, long donatorId)
    {
        if (FindRow<ItemLifeRequest>(targetPlayerId) is not { } request)
            return;
        request.AddCountLifeRecived();
        request.HelpButtonState &= donatorId != _playerProfile.PlayerId;
        if (request.IsFulfilled)
            DeleteItem(request);
    }

    /// <returns>The applicant's name as typed; null when there was no such request.</returns>
    public string? RemoveJoinRequest(long senderId) => RemoveRequest<ItemJoinRequest>(senderId)?.SenderName;

    public void RemoveMemberDonationRequest(long senderId) => RemoveRequest<ItemLifeRequest>(senderId);

    public void RemoveJoinAllRequests() => _listChatMessages.OfType<ItemJoinRequest>().ToList().ForEach(RemoveItemEffect);

    /// <summary>Keeps a button from sending again while its answer may still be on the way.</summary>
    internal static void Rest(Button button)
    {
        button.Interactable = false;

        // Not a task: a reload of the game drops those, and the button would stay dead.
        Tween.After(BUTTON_ENABLE_TIME, () => button.Interactable = true);
    }

    private void SendingMessage()
    {
        if (_inputChat.Text.Trim() is not { Length: > 0 } text)
            return;
        _onlineService.SendingMessage(text);
        _inputChat.Text = "";
    }

    private void OnLocalize()
    {
        ChanegeCountOnline(_onlineMemeberCount, _maxMemberCount);
        _listChatMessages.ForEach(row => row.OnLocalize());
    }
}
