namespace Qorvel.WordGame.Map.Sidebar;

/// <summary>A gift from a friend.</summary>
public sealed record Gift(
    string? id, string? title, string? type, string? des, string? count, string? time,
    string? fromfbid, string? fromfbName, string? fromfbPhotoUrl, string? RankRewardGifts);
