using System.Text.Json.Nodes;

namespace Qorvel.Playtest.Driving;

/// <summary>Adds members to <see cref="Driver.State"/>. Every class here that implements it is used.</summary>
public interface IStatePart
{
    /// <summary>Runs inside the driver's world, which may hold no game or one that is still loading.</summary>
    void Describe(Driver driver, JsonObject state);
}
