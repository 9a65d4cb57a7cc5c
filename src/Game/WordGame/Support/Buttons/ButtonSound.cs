using Qorvel.Engine.Audio;

namespace Qorvel.WordGame.Support.Buttons;

/// <summary>The clips that belong to a button.</summary>
public sealed class ButtonSound : Component
{
    public IReadOnlyList<AudioClip> audioClips { get; init; } = [];
}
