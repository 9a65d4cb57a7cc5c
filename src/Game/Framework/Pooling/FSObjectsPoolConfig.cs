/*
 * Keeps the pool configurations in an ordered dictionary, whose order is the order of filling, and
 * converts it to and from two arrays around JSON serialization.
 */
using System.Text.Json.Serialization;

namespace Qorvel.Framework.Pooling;

/// <summary>The pools by name, stored as two parallel lists.</summary>
public sealed class FSObjectsPoolConfig : IJsonOnSerializing, IJsonOnDeserialized
{
    [JsonInclude]
    private string[] _keys = [];

    [JsonInclude]
    private CPoolConfig[] _values = [];

    [JsonIgnore]
    public OrderedDictionary<string, CPoolConfig> Value { get; private set; } = [];

    /// <summary>
    /// Refreshes the arrays just before writing, so changes to Value are not lost.
    /// </summary>
    void IJsonOnSerializing.OnSerializing() => (_keys, _values) = ([.. Value.Keys], [.. Value.Values]);

    /// <summary>
    /// Pairs by position and stops at the shorter array: 3 keys with 2 values give 2 pools. A
    /// repeated key throws.
    /// </summary>
    void IJsonOnDeserialized.OnDeserialized() => Value = new(_keys.Zip(_values, KeyValuePair.Create));
}
