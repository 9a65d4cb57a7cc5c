namespace Qorvel.WordGame.Support.Common;

/// <summary>Destroys its object after a delay, or as soon as it is switched off.</summary>
public sealed class DlayDestroy : Component
{
    public float dlayTime { get; set; } = 5;

    protected override void OnStart() => After(dlayTime, Owner.Destroy);

    protected override void OnDisable() => Owner.Destroy();
}
