namespace Qorvel.Tutorial;

/// <summary>A tutorial's message, with or without a button to confirm it.</summary>
public sealed class MessagePanel : Component
{
    private readonly RtlLabel _context = TypedParagraph(width: 780);
    private readonly CaptionButton _continueButton = TextButton("ContinueButton");
    private readonly SceneObject _ornament = Divider(420);
    private SceneObject _arrowRect = null!;
    private Action? _onClick;

    public Vector2 ButtonArrowPosition => _arrowRect.Position;

    public void Initialization()
    {
        _continueButton.Clicked += OnClick;
        Owner.IsActive = false;
    }

    /// <summary>Shows the panel at a world position.</summary>
    public void SetContent(string text, float x, float y, bool haveButton, Action? onContinue)
    {
        Owner.IsActive = true;
        Owner.Position = new Vector2(x, y);
        _context.Text = Lines(text);
        (_continueButton.Owner.IsActive, _ornament.IsActive) = (haveButton, !haveButton);
        if (haveButton)
            _onClick = onContinue;
    }

    /// <summary>Each backslash starts a new line, and every line, the last too, ends with a line break.</summary>
    private static string Lines(string text) => string.Concat(text.Split('\\').Select(line => line + "\n"));

    public void OnClick()
    {
        Owner.IsActive = false;
        CServiceLocator.Require<IAudioManager>().PlayOnShotClip(EClipName.ButtonClick);
        _onClick?.Invoke();
    }

    protected override SceneObject Compose()
    {
        _context.FontSize = 50;
        _continueButton.Caption.Localized("Continue");
        _arrowRect = new SceneObject("ArrowPlace").Floating().At(Anchor.Right, 0, 0);
        return GuideParts.Bubble(_context, _continueButton, _ornament, _arrowRect);
    }
}
