/*
 * Gathers name and value pairs through chained AddField calls and turns them into URL-encoded
 * content for a post. A repeated name is sent as a further pair.
 */
namespace Qorvel.WordGame.Support.Net;

/// <summary>The fields of a form post, in their order.</summary>
public sealed class WWWForm
{
    private readonly List<KeyValuePair<string, string>> _fields = [];

    public WWWForm AddField(string name, string value)
    {
        _fields.Add(new(name, value));
        return this;
    }

    public WWWForm AddField(string name, int value) => AddField(name, CUtils.Text(value));

    internal HttpContent ToContent() => new FormUrlEncodedContent(_fields);
}
