namespace Qorvel.WordGame.Support.Data;

public sealed class DataManager
{
    public PlayerData PlayerData { get; } = new();
    public SkillData SkillData { get; } = new();
}
