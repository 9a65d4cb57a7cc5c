namespace Qorvel.Quenlo.UI;

public sealed class MainMenuQuibbaChest : Component
{
    public void Init() { }

    protected override SceneObject Compose() => Picture("chests/level-closed", 220);
}
