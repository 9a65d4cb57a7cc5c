namespace Qorvel.WordGame.Support.Buttons;

/// <summary>Marks the rating button; the panel that holds it gives it its action.</summary>
public sealed class ButtonRate : MyButton;
