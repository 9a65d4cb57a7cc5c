namespace Qorvel.WordGame.Support.Dialogs;

// The plain popup that the small dialogs share.
public partial class Dialog
{
    protected static CaptionButton Choice(string name, string term, Action action, Tone? tone = null)
    {
        var button = TextButton(name, term, tone);
        button.Clicked += action;
        return button;
    }

    /// <summary>A picture and a text over a row of choices. It has a close button unless it insists on a choice.</summary>
    protected SceneObject Message(Label title, string icon, SceneObject text, SceneObject[]? choices = null, bool insists = false)
    {
        var close = insists ? null : Ui.CloseButton();
        close?.Clicked += ClickClose;
        var picture = Shape(Shapes.Disc(Tone.Secondary), 240, 240).Holding(Icon(icon, 150).At(0, 6));
        return PopUp(Popup(title, close,
            Showcase(picture),
            text,
            Row(Spacing.Normal, choices ?? [Choice("OkButton", "SmallOk", ClickClose)])));
    }
}
