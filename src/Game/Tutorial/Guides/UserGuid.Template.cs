namespace Qorvel.Tutorial.Guides;

public sealed partial class UserGuid
{
    private readonly Veil _maskImage = new();
    private readonly List<NoviceGuide> _steps = [];

    protected override SceneObject Compose() => _maskImage;

    /// <summary>Most sessions show no step, so each is built when it is first needed.</summary>
    private T StepOf<T>() where T : NoviceGuide, new()
    {
        if (_steps.OfType<T>().FirstOrDefault() is { } built)
            return built;

        var step = Owner.AddChild(new T().Stretched().Hidden());
        _steps.Add(step);
        return step;
    }
}
