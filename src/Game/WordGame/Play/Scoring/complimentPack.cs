namespace Qorvel.WordGame.Play.Scoring;

/// <summary>One word of praise, with its jingle and its burst.</summary>
public sealed partial class complimentPack : Component
{
    private SceneObject? _particle;

    public enum Type
    {
        Good,
        Great,
        Excellent,
        Amazing,
        Unbelivable,
        Outstanding,
    }

    public Type type { get; private set; }

    /// <param name="correctTimes">The length of the combo, from 2.</param>
    public void Show(int correctTimes)
    {
        type = (Type)Math.Min(correctTimes - 2, (int)Type.Outstanding);
        Dress();
        _anim.Play("show");

        // Each type has its music and then its sound in the enumeration.
        var music = (Sound.Combo)(2 * (int)type);
        Sound.instance.Play(music);
        Sound.instance.Play(music + 1);
        SpawParticle(Burst);
        _picture.BringToFront();
    }

    public void SpawParticle(Func<SceneObject> prototype) => _particle = Owner.AddChild(prototype());

    public void ResetComppack()
    {
        _anim.Play("hide");
        _particle?.Destroy();
        _particle = null;
    }

    protected override void OnDisable() => ResetComppack();
}
