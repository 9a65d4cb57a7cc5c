namespace Qorvel.WordGame.Map.Activities;

/// <summary>The two rewards of a tier, as they are shown. A reward without an icon has no template.</summary>
public sealed record ActivityGiftData(Func<SceneObject>?[] IconTemplates, int[] nums, int[] types);
