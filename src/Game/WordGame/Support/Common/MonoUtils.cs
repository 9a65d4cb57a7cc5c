using Qorvel.WordGame.Play.Cells;

namespace Qorvel.WordGame.Support.Common;

/// <summary>
/// Scene objects and templates that unrelated parts of the word game share. A scene fills in those it has; of them only the
/// hint's object and the bought coin's glitter are read so far.
/// </summary>
public sealed class MonoUtils : Component
{
    private static readonly SceneLookup<MonoUtils> Lookup = new();

    public static MonoUtils? instance => Lookup.Value;

    public Label? letter { get; set; }

    public Label? levelButtonLetter { get; set; }

    public Cell? cell { get; set; }

    public SceneObject? textFlyTransform { get; set; }

    public Func<SceneObject>? rubyFly { get; set; }

    public SceneObject? levelButton { get; set; }

    public SceneObject? hintTransform { get; set; }

    public Func<SceneObject>? letterSpawnEffect { get; set; }

    public Func<SceneObject>? letterDieEffect { get; set; }

    public Image? FakeLetterBack { get; set; }

    public SceneObject? wood { get; set; }

    public Func<SceneObject>? rubypar { get; set; }

    /// <summary>The template of the glitter that follows a bought coin.</summary>
    public Func<SceneObject>? rubypar_shop { get; set; }

    public Func<SceneObject>? currentlevelpar { get; set; }

    public void StartHint() => hintTransform?.Get<ClipPlayer>()?.SetTrigger("Hint");

    /// <summary>The hint's clip ends by itself.</summary>
    public void StopHint() { }

    public void PlayButtonSound() => Sound.instance.PlayButton();
}
