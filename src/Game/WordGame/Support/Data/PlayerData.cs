namespace Qorvel.WordGame.Support.Data;

public sealed class PlayerData
{
    public void ConvertExtraWordFormPlayers(long fromId, long toId, int level) { }
}
