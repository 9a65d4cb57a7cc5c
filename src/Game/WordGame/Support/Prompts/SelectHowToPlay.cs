namespace Qorvel.WordGame.Support.Prompts;

/// <summary>The rules in brief. The three topics have no pages of their own to open.</summary>
public sealed class SelectHowToPlay : Dialog
{
    public void OpenHowToPlayDialog() { }

    public void OpenSpecialLevelDialog() { }

    public void OpenBonusWorldDialog() { }

    protected override SceneObject Compose() => Message(Title("SmallHowToPlay"), "book", Paragraph("SmallHowToPlayText"));
}
