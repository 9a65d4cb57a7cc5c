namespace Qorvel.Social;

/// <summary>A member asks for lives, and each of the others may give one.</summary>
public sealed class ItemLifeRequest(IOnlineService onlineService) : ChatRequest
{
    private static readonly float[] FillByDonors = [0, 0.23f, 0.42f, 0.61f, 0.81f, 1];

    private Label _heading = null!;
    private Label _textLifeRecived = null!;
    private Meter _slider = null!;
    private CaptionButton _helpButton = null!;

    public override TypeChatTeam GetTypeChat => TypeChatTeam.RequestLife;

    public int CountLifeRecived { get; private set; }

    /// <summary>The number of donors, which is also the bar's step.</summary>
    public int GetIndexList => CountLifeRecived;

    public bool IsFulfilled => CountLifeRecived >= TeamRules.DonorLimit;

    public bool HelpButtonState
    {
        get => _helpButton.Owner.IsActive;
        set => _helpButton.Owner.IsActive = value;
    }

    public void SetDataRequestLife(bool canDonate, long senderId, string senderName, int donateCount)
    {
        (HelpButtonState, CountLifeRecived) = (canDonate, donateCount);
        SetSender(senderId, senderName);
    }

    public void AddCountLifeRecived() => SetDonors(CountLifeRecived + 1);

    /// <summary>Also takes the offer to help away.</summary>
    public void SetDonatCount(int count)
    {
        SetDonors(count);
        HelpButtonState = false;
    }

    public override void OnLocalize()
    {
        _heading.SetTerm("RequestHeart");
        _textLifeRecived.SetTerm("LifeReceived");
        _helpButton.Caption.SetTerm("Help");
        SetDonors(CountLifeRecived);
    }

    protected override SceneObject Compose() => RequestRow(
        Icon("heart", 92),
        _heading = Caption(),
        Column(2, _textLifeRecived = Caption().Font(28), _slider = ProgressBar(230, 54, Tone.Danger)),
        _helpButton = AnswerButton("HelpButton", Tone.Primary, DonateTeamMate));

    private void SetDonors(int count)
    {
        CountLifeRecived = count;
        _slider.Show(count, TeamRules.DonorLimit);
        _slider.Fraction = FillByDonors[Math.Clamp(GetIndexList, 0, TeamRules.DonorLimit)];
    }

    private void DonateTeamMate()
    {
        if (IsFulfilled)
            HelpButtonState = false;
        else
            onlineService.DonateTeamMate(SenderId);
    }
}
