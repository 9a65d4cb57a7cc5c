namespace Qorvel.WordGame.Flow.Start;

/// <summary>The caption of a loading view, which is filled in once the terms can be read.</summary>
public sealed class LocalizeInStart : Component
{
    private Label _textLoading = null!;

    protected override SceneObject Compose() => _textLoading = new Label { FontSize = 48, Color = Palette.Cream }.Sized(900, 90);

    protected override void OnStart() => _textLoading.Text = Locale.GetTermTranslation("NowWalking");
}
