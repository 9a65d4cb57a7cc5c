namespace Qorvel.Tutorial.Guides;

/// <summary>Drives the guided steps of the first levels.</summary>
public sealed class UserGuid : Component
{
    public void InitUserGuide(GuideType type) { }

    public void SetUserGuidElements(IReadOnlyList<Word> words, IReadOnlyList<string> answers) { }
}
