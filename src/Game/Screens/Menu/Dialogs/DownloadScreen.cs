namespace Qorvel.Screens.Menu.Dialogs;

/// <summary>The progress of a download. All its texts arrive shaped.</summary>
public sealed class DownloadScreen() : PopupScreen(ScreenName)
{
    public const string ScreenName = "DownloadScreen";

    private const string SliderDetail = "ﯼﺭﺍﺬﮔﺭﺎﺑ";
    private const int MostDots = 3;

    private Label _description = null!;
    private Label _details = null!;
    private Meter _progressBar = null!;
    private int _dots = 1;

    protected override float ExitDelay => 0.3f;

    public override Task OnEnter()
    {
        _dots = 1;
        return base.OnEnter();
    }

    /// <summary>Writes "loading" as the details, with a dot more each second for as long as the screen is shown.</summary>
    public void RefreshDots()
    {
        _details.Text = new string('.', _dots) + SliderDetail;
        _dots = _dots % MostDots + 1;
        After(1, RefreshDots);
    }

    public void SetDescription(string text) => _description.Text = text;

    /// <param name="progress">From 0 to 1.</param>
    public void SetProgress(float progress, bool showDetails, string details)
    {
        if (showDetails)
            _details.Text = details;
        _details.Owner.IsActive = showDetails;
        _progressBar.Value = progress;
    }

    public void ShowPrgressBar() => _progressBar.Owner.IsActive = true;

    public void HidePrgressBar() => _progressBar.Owner.IsActive = false;

    protected override SceneObject Compose() => Popup(
        Title("DownloadTitle"),
        close: null,
        Spinner(160),
        _description = Paragraph("DownloadDescription"),
        _progressBar = ProgressBar(680),
        _details = Caption().Hidden());
}
