namespace Qorvel.WordGame.Play.Wheel;

/// <summary>The bubble above the wheel that shows the word being swiped.</summary>
public sealed class TextPreview : Component
{
    private const float Padding = 100;

    private SceneObject _content = null!;
    private CanvasGroup _canvasGroup = null!;
    private Image _background = null!;
    private Label _text = null!;

    private static Color AnswerColor => Color.Rgb(0x8FD455);

    public void SetWord(string word)
    {
        // Madda belongs on the first letter only.
        SetText(Fa.faConvert(word.LastIndexOf('آ') > 0 ? Pan.WithoutMadda(word) : word));
        _background.Owner.Width = word.Length == 0 ? 0 : _text.PreferredWidth + Padding;
    }

    /// <summary>Lays a word out unseen, so that the first swipe does not wait for the font and the shaper to load.</summary>
    public void WarmUp(string word)
    {
        SetWord(word);
        SetWord("");
    }

    public void SetActive(bool isActive) => _content.IsActive = isActive && GetText().Length > 0;

    public string GetText() => _text.Text;

    /// <param name="textStr">Already shaped.</param>
    public void SetText(string textStr) => _text.Text = textStr;

    public void ClearText() => SetText("");

    public void SetDefaultColor() => _background.Sprite = LevelMaster.instance.AnswerBGSprite[0];

    public void SetAnswerColor() => _background.Color = AnswerColor;

    public void SetValidColor() => _background.Color = getCurrentWorldColor();

    public void SetWrongColor() => _background.Color = getCurrentWorldColor();

    /// <summary>A repeated word leaves the tint as it is.</summary>
    public void SetExistColor() { }

    public Color getCurrentWorldColor()
    {
        var levels = AppFacade.Data.LevelData;
        var worlds = AppFacade.Data.WordData.wordLib.worldlist;
        var subWorlds = worlds[Math.Min(levels.CurrentWorld, worlds.Count - 1)].subworldlist;
        return CUtils.ConvertColor(subWorlds[Math.Min(levels.CurrentSubWorld, subWorlds.Count - 1)].gameinfo.mapColor);
    }

    public void FadeOut() => _content.FadeTo(0, 0.4f);

    public void FadeIn()
    {
        SetDefaultColor();
        _canvasGroup.Alpha = 1;
    }

    protected override SceneObject Compose() =>
        _content = new SceneObject("Bubble").With(_canvasGroup = new CanvasGroup()).Hidden().Holding(
            _background = new Image(PlayArt.Preview).Sized(0, 112),
            _text = new Label("") { FontSize = 72, Weight = FontWeight.Black, Color = Palette.Ink }.At(0, 4));

    protected override void OnEnable() => SetDefaultColor();
}
