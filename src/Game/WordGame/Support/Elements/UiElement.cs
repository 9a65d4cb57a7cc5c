/*
 * Joins an element with its kind and the animations that BaseUIManager connects to it.
 */
namespace Qorvel.WordGame.Support.Elements;

public sealed record UiElement(UiElementEnum TypeElement, BaseElementUI UiElementClass,
    params IReadOnlyList<ElementAnim> ElementAnims);
