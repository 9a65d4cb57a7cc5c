namespace Qorvel.WordGame.Play.Stage;

public sealed class LevelMaster : Component
{
    public static LevelMaster instance => World.Current.Scenes.Find<LevelMaster>() ?? World.Current.Scenes.Add(new LevelMaster());

    public void StartGame(bool visible) { }

    public void ClearLevel() { }
}
