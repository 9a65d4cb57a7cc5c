namespace Qorvel.Social;

/// <summary>A member asks for lives, and each of the others may give one.</summary>
public sealed class ItemLifeRequest : ChatRequest
{
    private static readonly float[] FillByDonors = [0, 0.23f, 0.42f, 0.61f, 0.81f, 1];

    private Label _textLifeRecived = null!;
    private Meter _slider = null!;
    private CaptionButton _helpButton = null!;

    /// <summary>Shown on the bar as so many of five. A count past five leaves the bar as it was.</summary>
    public int CountLifeRecived
    {
        get;
        private set
        {
            field = value;
            var fraction = _slider.Fraction;
            _slider.Show(value, TeamRules.DonorLimit);
            _slider.Fraction = value is >= 0 and <= TeamRules.DonorLimit ? FillByDonors[value] : fraction;
        }
    }

    public override int GetCountLifeRecived => CountLifeRecived;

    /// <summary>The number of donors, which is also the bar's step.</summary>
    public int GetIndexList => CountLifeRecived;

    public bool IsFulfilled => CountLifeRecived >= TeamRules.DonorLimit;

    public override bool HelpButtonState => _helpButton.Owner.IsActive;

    public override void SetHelpButtonState(bool state) => _helpButton.Owner.IsActive = state;

    public override void SetDataRequestLife(
        string idMessage, bool haveHelp, long senderId, string title, string name, int countLifeRecived,
        Action<IChatElement> helpAction)
    {
        SetSubTypeChat(TypeChatTeam.RequestLife);
        SetHelpButtonState(haveHelp);
        CountLifeRecived = countLifeRecived;
        SetSender(idMessage, senderId, title, name, helpAction, noAction: null);
    }

    public override void AddCountLifeRecived(int v) => CountLifeRecived++;

    /// <summary>Also takes the offer to help away.</summary>
    public void SetDonatCount(int count)
    {
        CountLifeRecived = count;
        HideButtonHelp();
    }

    public void HideButtonHelp() => SetHelpButtonState(false);

    public override void OnLocalize()
    {
        Heading.SetTerm("RequestHeart");
        _textLifeRecived.SetTerm("LifeReceived");
        _helpButton.Caption.SetTerm("Help");
        CountLifeRecived = CountLifeRecived;
    }

    protected override SceneObject Compose() => RequestRow(
        Icon("heart", 92),
        Column(2, _textLifeRecived = Caption().Font(28), _slider = ProgressBar(230, 54, Tone.Danger)),
        _helpButton = YesButton("HelpButton", Tone.Primary));
}
