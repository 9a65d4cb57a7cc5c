namespace Qorvel.Profile;

/// <summary>How a <see cref="CameraMover"/> may move; the limits are in world units.</summary>
public sealed class CameraData
{
    public bool IsMoveingHorizontal { get; init; }
    public bool IsMoveingVetrical { get; init; }
    public float MoveSpeed { get; set; } = 0.5f;
    public float LeftLimit { get; set; } = -3.4f;
    public float RightLimit { get; set; } = 6;
    public float UpLimit { get; set; } = 7;
    public float DownLimit { get; set; } = -6;
}
