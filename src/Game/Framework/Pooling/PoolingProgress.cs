namespace Qorvel.Framework.Pooling;

/// <param name="text">Shaped Persian.</param>
public delegate void PoolingProgress(bool isDone, int total, int index, string text);
