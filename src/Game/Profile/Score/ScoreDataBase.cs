/*
 * Keeps point values in a dictionary for lookup and converts it around JSON work: two
 * index-matched lists are filled just before writing, and the dictionary is rebuilt from them
 * after reading.
 */
using System.Text.Json.Serialization;

namespace Qorvel.Profile;

/// <summary>Point values by name, stored as two parallel lists.</summary>
public sealed class ScoreDataBase : IJsonOnSerializing, IJsonOnDeserialized
{
    [JsonIgnore]
    public Dictionary<string, ClassScoreDataBase> ScoreConfig { get; private set; } = [];

    [JsonInclude]
    private List<string> Keys { get; set; } = [];

    [JsonInclude]
    private List<ClassScoreDataBase> Values { get; set; } = [];

    public ClassScoreDataBase GetClassScoreDataBase(string nameDataBase) => ScoreConfig[nameDataBase];

    void IJsonOnSerializing.OnSerializing() => (Keys, Values) = ([.. ScoreConfig.Keys], [.. ScoreConfig.Values]);

    /// <summary>
    /// Zip stops at the shorter list, so an entry without a partner is dropped; a repeated key
    /// makes ToDictionary throw.
    /// </summary>
    void IJsonOnDeserialized.OnDeserialized() => ScoreConfig = Keys.Zip(Values).ToDictionary();
}
