namespace Qorvel.Playtest.Gallery;

/// <param name="Problems">One line for each fault of a picture, in order.</param>
/// <param name="Traces">What each picture that could be taken showed and played.</param>
public sealed record GalleryResult(IReadOnlyList<string> Problems, IReadOnlyList<ScreenTrace> Traces);
