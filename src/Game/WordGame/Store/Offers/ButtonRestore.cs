namespace Qorvel.WordGame.Store.Offers;

/// <summary>The button that restores purchases on stores that need one; this one does not.</summary>
public sealed class ButtonRestore : Component
{
    public void OnClick() { }
}
