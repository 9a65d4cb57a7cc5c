/*
 * Declares a sealed FUIElement that adds no members to its base.
 */
namespace Qorvel.Tutorial;

public sealed class TutorialUI : FUIElement;
