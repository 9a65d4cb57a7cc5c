namespace Qorvel.WordGame.Support.Elements;

/// <summary>
/// Connects elements to their animations for as long as it lives. Of each kind of element only the first counts.
/// </summary>
public sealed class BaseUIManager(params IReadOnlyList<UiElement> elements) : Component
{
    public Dictionary<UiElementEnum, BaseElementUI> uis { get; } = [];

    protected override void OnStart()
    {
        foreach (var element in elements.Where(element => uis.TryAdd(element.TypeElement, element.UiElementClass)))
        {
            foreach (var animation in element.ElementAnims)
                animation.Init(element.UiElementClass);
        }
    }

    protected override void OnDestroy()
    {
        foreach (var animation in elements.SelectMany(element => element.ElementAnims))
            animation.Destroy();
    }
}
