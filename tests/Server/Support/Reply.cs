namespace Qorvel.Server.Tests.Support;

public sealed record Reply(int Status, string Text)
{
    /// <summary>The text of an answer that must be a success.</summary>
    public string Ok()
    {
        Assert.Equal(200, Status);
        return Text;
    }

    public T Ok<T>() => WireJson.Read<T>(Ok());
}
