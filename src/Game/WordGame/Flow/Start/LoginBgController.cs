/*
 * Keeps one backdrop alive across scene changes and shows it only in the login and init scenes.
 * Waking persists the owner, each scene load then switches the children on or off, and the
 * StartSpine event plays the logo's entrance. Main builds its own copy through Scenery.
 */
namespace Qorvel.WordGame.Flow.Start;

/// <summary>The scenery and logo behind the start and login scenes. It outlives them, hidden.</summary>
public sealed class LoginBgController : Component
{
    private const int BehindEverything = -20;

    private ClipPlayer _animator = null!;

    public static SceneObject Scenery() => new Image(Art("brand/loading")).Named("Scenery").Stretched()
        .Holding(new Image().Localized("Logo").Named("Logo").Sized(900, 520).At(0, 480));

    public void SetChildActive(bool active)
    {
        foreach (var child in Owner.Children)
            child.IsActive = active;
    }

    public void IntroAnimationStart() => _animator.Play("appear");

    protected override SceneObject Compose()
    {
        Owner.With(new Canvas { Order = BehindEverything });
        var scenery = Scenery();
        // Children[0] is the logo, the only child Scenery gives the picture; another child put
        // before it would be animated instead.
        _animator = this.AddClips(new Clip("appear", 0.6f).Scale(scenery.Children[0], (0, 0.6f), (0.6f, 1, Ease.OutBack)));
        return scenery;
    }

    protected override void OnWake() => World.Scenes.Persist(Owner);

    protected override void OnStart()
    {
        this.Subscribe(GlobalEvents.StartSpine, IntroAnimationStart);
        World.Scenes.Loaded += OnSceneLoaded;
    }

    /// <summary>
    /// The scene service's event would otherwise go on calling a destroyed component.
    /// </summary>
    protected override void OnDestroy() => World.Scenes.Loaded -= OnSceneLoaded;

    private void OnSceneLoaded(string name) => SetChildActive(name is SceneNames.Login or SceneNames.Init);
}
