namespace Qorvel.Game.Tests.Content;

/// <summary>A check's failure names the kind of fault it looks for, so that a new case is read as one of that kind.</summary>
internal static class Kind
{
    public static string Fault(string kind, IEnumerable<string> cases) =>
        $"Every case of the kind \"{kind}\" must hold; these do not:\n{string.Join('\n', cases)}";
}
