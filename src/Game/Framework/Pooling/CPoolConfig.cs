namespace Qorvel.Framework.Pooling;

/// <param name="Asset">The name of a <see cref="SceneTemplate"/> in the bundle.</param>
/// <param name="IsAutoExtend">Whether the pool grows when all its objects are in use.</param>
public readonly record struct CPoolConfig(
    string Bundle, string Asset, int Count, bool IsAutoExtend = false, bool DontInstantiateAtStartup = false);
