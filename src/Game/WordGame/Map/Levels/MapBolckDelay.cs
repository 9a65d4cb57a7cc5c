namespace Qorvel.WordGame.Map.Levels;

/// <summary>Lets an image stop the pointer only once it has been there for a moment.</summary>
public sealed class MapBolckDelay(Image BolckImage) : Component
{
    protected override void OnEnable() => After(0.3f, () => BolckImage.BlocksPointer = IsRunning);

    protected override void OnDisable() => BolckImage.BlocksPointer = false;
}
