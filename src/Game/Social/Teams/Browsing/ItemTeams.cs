/*
 * Draws one row for two kinds of content, with _isLiveItem choosing between them. Initialization
 * hooks up the button and the language change once, and TeamItem or LiveItem then fills the row,
 * as often as it is reused. Both store their data in fields, because OnLocalize writes the texts
 * from there again whenever the language changes. A click is broadcast as input, with the index of
 * a life or the data of a team.
 */
using Qorvel.Protocol;
using Qorvel.Screens.Menu;

namespace Qorvel.Social;

/// <summary>A row that shows either a team that could be joined, or a received life that waits to be used.</summary>
public sealed class ItemTeams : Component
{
    public const float Height = 150;

    private RtlLabel _name = null!;
    private Label _member = null!;
    private Label _memberHelp = null!;
    private CaptionButton _button = null!;
    private Image _spriteTeam = null!;
    private TeamPrimaryData _teamData;
    private bool _isLiveItem;
    private int _index;
    private long _senderId;
    private string _senderName = "";

    /// <summary>
    /// Must run once for each row. A second call would add the handlers twice, so one click would
    /// be broadcast twice, and OnDestroy takes off only one language handler.
    /// </summary>
    public void Initialization(bool isLivePanel)
    {
        _isLiveItem = isLivePanel;
        _button.Named(isLivePanel ? "GetButton" : "ViewTeamButton").Clicked += OnClick;
        Locale.OnLocalize += OnLocalize;
        OnLocalize();
    }

    public void TeamItem(TeamPrimaryData items, Sprite? badgeSprite)
    {
        (_isLiveItem, _teamData, _spriteTeam.Sprite) = (false, items, badgeSprite);
        SetInteractable();
        OnLocalize();

        // A new row counts the members in Persian digits; a change of language writes them in that language's.
        _member.Text = MenuTexts.Number(items.MemberCount);
    }

    /// <param name="senderId">0 or less for a life that the game itself gave.</param>
    public void LiveItem(int index, long senderId, string senderName)
    {
        (_isLiveItem, _index, _senderId, _senderName) = (true, index, senderId, senderName);
        _spriteTeam.Sprite = IconArt("heart");
        SetInteractable();
        OnLocalize();
    }

    /// <summary>
    /// No text depends on the index, so nothing needs to be written again.
    /// </summary>
    public void SetIndex(int newIndex) => _index = newIndex;

    public void SetInteractable() => _button.Interactable = true;

    public void OnLocalize()
    {
        _button.Caption.SetTerm(_isLiveItem ? "Get" : "Join");
        _memberHelp.Owner.IsActive = !_isLiveItem;
        if (_isLiveItem)
        {
            // A sender of 42 shows that player's name and the line about a sent heart; a sender of
            // 0 shows the daily reward and the line about a free one.
            _name.Text = _senderId > 0 ? _senderName : Locale.GetTermTranslationNoneTopersian("DailyReward");
            _member.SetTerm(_senderId > 0 ? "HeSendHeartForYou" : "FreeHeart");
            return;
        }

        _name.Text = _teamData.TeamName;
        _member.SetNumber(_teamData.MemberCount);
        _memberHelp.SetTerm("Member");
    }

    protected override void OnDestroy() => Locale.OnLocalize -= OnLocalize;

    protected override SceneObject Compose() => Owner.Tall(Height).Holding(ListRow(
        _spriteTeam = TeamBadges.Holder(112),
        TeamWidgets.TwoLines(_name = TypedText(), Row(10, _member = Caption(), _memberHelp = Caption())),
        _button = TextButton("RowButton", size: ButtonSize.Small)).Stretched());

    private void OnClick()
    {
        var input = CServiceLocator.Require<IInputManager>();
        // A life's button is switched off before the broadcast, so a second tap can't collect by
        // the same index again. LiveItem switches it on when the row is reused. A team's button
        // stays on, since its data can be opened repeatedly.
        _button.Interactable = !_isLiveItem;
        if (_isLiveItem)
            input.BroadcastInput(EInputEvent.OnLiveItemClick, _index);
        else
            input.BroadcastInput(EInputEvent.OnTeamInfoClick, _teamData);
    }
}
