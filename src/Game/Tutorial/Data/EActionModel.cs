namespace Qorvel.Tutorial;

public enum EActionModel
{
    /// <summary>The next stage starts when this one has ended.</summary>
    OnShot,

    /// <summary>The next stage starts together with this one.</summary>
    Continues,
}
