namespace Qorvel.WordGame.Flow.Loading;

/// <summary>A spinner for whoever has to keep the player waiting.</summary>
public sealed class Loading : Component
{
    private static readonly SceneLookup<Loading> Lookup = new();

    private SceneObject _loading = null!;

    /// <summary>The one that woke last.</summary>
    public static Loading? instance => Lookup.Value;

    public void ShowLoading() => _loading.IsActive = true;

    public void HideLoading() => _loading.IsActive = false;

    protected override SceneObject Compose() => _loading = Spinner().Hidden();

    protected override void OnWake() => Lookup.Value = this;
}
