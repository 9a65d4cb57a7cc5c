using Qorvel.Engine.Scenes;

namespace Qorvel.Engine.Animation;

/// <summary>One value that tweens and clips can drive. <c>Mix</c> must not clamp, or overshooting easings are lost.</summary>
internal sealed record Channel<T>(SceneObject? Target, Func<T> Get, Action<T> Set, Func<T, T, float, T> Mix);
