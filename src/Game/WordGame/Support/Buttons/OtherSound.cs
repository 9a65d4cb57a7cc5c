using Qorvel.Engine.Audio;

namespace Qorvel.WordGame.Support.Buttons;

/// <summary>Holds clips that belong to no button. It plays none itself.</summary>
public sealed class OtherSound : Component
{
    public enum Type;

    public IReadOnlyList<AudioClip> audioClips { get; init; } = [];
}
