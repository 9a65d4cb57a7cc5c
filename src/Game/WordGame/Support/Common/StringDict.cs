namespace Qorvel.WordGame.Support.Common;

public sealed class StringDict : Dictionary<string, string?>
{
    /// <param name="convert_nulls">Whether a missing value reads as an empty text.</param>
    public string? Get(string field, bool convert_nulls) => this.GetValueOrDefault(field) ?? (convert_nulls ? "" : null);

    public int GetInt(string field, int bad) => Get(field, convert_nulls: true).ToIntOrDefault(bad);

    public bool GetBool(string field) => GetInt(field, 0) != 0;
}
