namespace Qorvel.Quenlo.UI;

public sealed class MainMenuStarChest : Component
{
    public bool IsChestReadyToOpen => false;

    public void Initialization() { }

    public void ResetStarChest(int levelEarnStars) { }

    protected override SceneObject Compose() => Picture("chests/star-closed", 220);
}
