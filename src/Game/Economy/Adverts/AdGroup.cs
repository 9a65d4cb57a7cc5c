/*
 * Builds the scene object that carries the networks, giving each its key, starting priority and
 * default zone, and handing Tapsell and IronSource the SDKs they drive.
 */
using Ad.Core;

namespace Ad;

/// <summary>The networks that the game shows adverts from.</summary>
public static class AdGroup
{
    public static SceneObject Create() => new SceneObject(nameof(AdGroup))
        .With(new TapsellHandler("Tapsell", Config("Tapsell", priority: 5), World.Current.Require<ITapsellSdk>()))
        .With(new IronSourceHandler("IronSource", Config("IronSource", priority: 3), World.Current.Require<IIronSourceSdk>()))
        .With(new TaplighHandler("Tapligh", Config("Tapligh", priority: 0)));

    /// <summary>
    /// A key setting that is absent becomes an empty key instead of stopping the creation.
    /// </summary>
    private static AdConfig Config(string network, int priority) => new(
        World.Current.Settings.GetValueOrDefault($"Adverts:{network}Key") ?? "",
        priority,
        ForceShow: false,
        [new AdZone(ZoneType.Default, "free-coins", UseCash: true)]);
}
