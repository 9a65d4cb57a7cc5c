namespace Qorvel.Quenlo.UI;

public sealed class InviteScreen : Component
{
    public void Initialization() { }

    public void ResetComponent() { }

    public void ShowInviteButton(bool activeButton) { }
}
