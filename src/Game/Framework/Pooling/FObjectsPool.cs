/*
 * Hands out reusable scene objects by pool name. GetObject looks for an inactive object in the
 * pool's list, makes the whole pool first if it has no list yet, and adds one object if all are
 * taken and the configuration allows it. Taken objects stay in the list, and their active state
 * alone tells them from free ones. Set Config before the first request or filling.
 */
using System.Diagnostics.CodeAnalysis;

namespace Qorvel.Framework.Pooling;

/// <summary>Until it is given a <see cref="Config"/>, every request only logs.</summary>
public sealed partial class FObjectsPool : IObjectsPool
{
    private const string Tag = "<b>[ObjectsPool]</b>";
    private const string CreationTag = "<b>[objectsPool]</b>";

    /// <summary>
    /// Holds free and taken objects alike. The 80 is only a starting capacity, and the dictionary
    /// grows past it.
    /// </summary>
    private readonly Dictionary<string, List<SceneObject>> _pools = new(80);

    public FObjectsPool() => CServiceLocator.Register<IObjectsPool>(this);

    public FSObjectsPoolConfig? Config { get; set; }

    /// <summary>
    /// Resolved on first use and then kept, so the pool can be constructed before the resource
    /// service is registered.
    /// </summary>
    private IResourceManagement Resources => field ??= CServiceLocator.Require<IResourceManagement>();

    public T? GetObject<T>(string pool) where T : class => GetObject(pool)?.Get<T>();

    public SceneObject? GetObject(string pool)
    {
        if (!CheckConfiguration())
            return Refuse("Configuration file for objects pool has not been find.");

        if (string.IsNullOrEmpty(pool))
            return Refuse("Pool argument passed as null or empty, Is not a valid value.");

        // Only a missing entry leads to Prepare. An empty list counts as present and goes on to
        // the search and then to Extend.
        if ((_pools.GetValueOrDefault(pool) ?? Prepare(pool, Config)) is not { } objects)
            return null;

        // The configuration is looked up only when no object is free. The indexer throws for an
        // unknown name, so a replaced Config must still hold the pools already made.
        var taken = FindFree(pool, objects) ?? Extend(pool, objects, Config.Value[pool]);
        // Marks the object as taken. Until this happens, the next search could return the same
        // one.
        taken?.IsActive = true;
        return taken;
    }

    private static SceneObject? Refuse(string reason)
    {
        Log.Warning($"{Tag} {reason}");
        return null;
    }

    private static SceneObject? FindFree(string pool, List<SceneObject> objects)
    {
        // Stops at the first free object, so destroyed ones further on stay listed until a later
        // search reaches them.
        for (var i = 0; i < objects.Count; i++)
        {
            if (objects[i].IsDestroyed)
            {
                Log.Warning($"{Tag} It seems objects in the {pool} pool has been deleted. "
                    + "You are not allowed to delete any objects pool object.");
                // Stepping back keeps the next object from being skipped: removing index 0 moves
                // the object at 1 to 0, and the loop then visits 0 again.
                objects.RemoveAt(i--);
            }
            else if (!objects[i].IsActiveInScene)
            {
                return objects[i];
            }
        }

        return null;
    }

    /// <summary>
    /// Null means that there was no template, while a failed instance is merely skipped. The list
    /// can therefore be shorter than count, and is empty for a count of 0.
    /// </summary>
    private static List<SceneObject>? CreateObjects(SceneTemplate? template, CPoolConfig config, int count)
    {
        if (template is null)
        {
            Log.Warning($"{CreationTag} Can't load object {config.Asset} in bundle {config.Bundle}.");
            return null;
        }

        List<SceneObject> objects = [];
        for (var i = 0; i < count; i++)
        {
            if (template.Instantiate() is not { } instance)
            {
                Log.Warning($"{CreationTag} Instantiated object is null!");
                continue;
            }

            // The start data is set once the object is in the scene and before it is hidden.
            // Objects without an IPoolable are pooled all the same.
            World.Current.Scenes.Add(instance).Get<IPoolable>()?.SetStartData();
            objects.Add(instance.Hidden());
        }

        return objects;
    }

    private List<SceneObject>? CreateObjects(CPoolConfig config, int count) =>
        CreateObjects(Resources.LoadAsset<SceneTemplate>(config.Bundle, config.Asset), config, count);

    /// <summary>
    /// Makes a configured pool on demand, at its full count. A failed load stores nothing, so the
    /// next request tries again.
    /// </summary>
    private List<SceneObject>? Prepare(string pool, FSObjectsPoolConfig pools)
    {
        Log.Warning($"{Tag} Object's pool is not contains {pool} pool.");
        if (pools.Value.TryGetValue(pool, out var config))
            return CreateObjects(config, config.Count) is { } objects ? _pools[pool] = objects : null;

        Log.Error($"There is no object by {pool} name in Config");
        return null;
    }

    private SceneObject? Extend(string pool, List<SceneObject> objects, CPoolConfig config)
    {
        if (!config.IsAutoExtend)
            return Refuse($"There is no more available object in {pool} pool and it marked as not auto extensible.");

        // The pattern matches a list of exactly one object, so both a missing template (null) and
        // a failed instance (an empty list) end here.
        if (CreateObjects(config, count: 1) is not [var added])
            return null;

        // This is the list held in the dictionary, so the pool stays one larger for later
        // requests.
        objects.Add(added);
        return added;
    }

    /// <summary>
    /// Tells the compiler that Config is not null after a true result, which is why callers use it
    /// without a check.
    /// </summary>
    [MemberNotNullWhen(true, nameof(Config))]
    private bool CheckConfiguration()
    {
        if (Config is null)
            Log.Warning($"{Tag} Configuration file has not found!");

        return Config is not null;
    }
}
