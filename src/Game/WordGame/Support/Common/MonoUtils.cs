namespace Qorvel.WordGame.Support.Common;

/// <summary>Scene objects and templates that unrelated parts of the word game share.</summary>
public sealed class MonoUtils : Component
{
    private static readonly SceneLookup<MonoUtils> Lookup = new();

    public static MonoUtils? instance => Lookup.Value;

    public SceneObject? hintTransform { get; set; }

    /// <summary>The template of the glitter that follows a bought coin.</summary>
    public Func<SceneObject>? rubypar_shop { get; set; }

    public void StartHint() => hintTransform?.Get<ClipPlayer>()?.SetTrigger("Hint");

    /// <summary>The hint's clip ends by itself.</summary>
    public void StopHint() { }

    public void PlayButtonSound() => Sound.instance.PlayButton();
}
