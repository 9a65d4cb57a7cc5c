namespace Qorvel.Framework.Pooling;

/// <summary>Named stocks of ready-made objects. A taker gives one back by deactivating it.</summary>
public interface IObjectsPool
{
    /// <returns>An activated object; null, with a warning, when there is none to give.</returns>
    SceneObject? GetObject(string pool);

    /// <inheritdoc cref="GetObject(string)"/>
    T? GetObject<T>(string pool) where T : class;

    /// <summary>Fills the pools one after another.</summary>
    Task StartPoolingAsync();

    /// <summary>Starts filling all pools at once, and reports being done without waiting for them.</summary>
    void StartPooling2();

    void AddListenerToLoadProcess(PoolingProgress listener);
}
