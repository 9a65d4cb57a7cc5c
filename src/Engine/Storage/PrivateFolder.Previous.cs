namespace Qorvel.Engine.Storage;

public sealed partial class PrivateFolder
{
    /// <summary>Each kind of copy kept beside a file, damaged or set aside, is at most this many.</summary>
    public const int CopiesAside = 3;

    private const string PreviousSuffix = ".prev";

    /// <summary>The name under which <see cref="Write(string, ReadOnlySpan{byte}, bool)"/> keeps the save it replaced.</summary>
    public static string PreviousOf(string name) => name + PreviousSuffix;

    /// <summary>
    /// Every plain file of its own beside the named one whose name is the name followed by a suffix: its previous save, the
    /// copies kept aside, and what an unfinished write left. Anything else there is no copy that the game made.
    /// </summary>
    public IEnumerable<string> CopiesOf(string name)
    {
        var path = PathOf(name);
        var folder = System.IO.Path.GetDirectoryName(path)!;
        var stem = System.IO.Path.GetFileName(path) + ".";
        var copies = Directory.Exists(folder)
            ? Directory.EnumerateFiles(folder, "*", new EnumerationOptions { AttributesToSkip = FileAttributes.ReparsePoint })
            : [];
        return copies.Select(System.IO.Path.GetFileName).OfType<string>()
            .Where(file => file.StartsWith(stem, StringComparison.Ordinal))
            .Select(file => name[..(name.Length - System.IO.Path.GetFileName(path).Length)] + file)
            .Where(copy => PathOf(copy) is var at && RegularFile.Exists(at) && new FileInfo(at).LinkTarget is null)
            .Order(StringComparer.Ordinal).ToList();
    }

    /// <summary>
    /// Parses a file, or, when it cannot be read or <paramref name="parse"/> finds it damaged, its previous save. A damaged file
    /// that gives way to its previous save is kept aside; one that has no sound previous save is read as far as it can be,
    /// with a copy of it kept aside. Either way one line tells of it.
    /// </summary>
    /// <param name="parse">Gives what the bytes hold, and what is wrong with them when they are damaged but partly readable.</param>
    /// <returns>What was read, and whether it is the previous save.</returns>
    public (T? Value, bool IsPrevious) LoadOrPrevious<T>(string name, Func<byte[], (T Value, string? Damage)> parse)
    {
        var previous = PreviousOf(name);
        SetAsideIfOdd(previous);
        T? partial = default;
        string damage;
        try
        {
            if (ReadOrMakeReadable(name) is not { } bytes)
                return (default, false);

            (partial, var found) = parse(bytes);
            if (found is null)
                return (partial, false);

            damage = found;
        }
        catch (Exception error) when (FileErrors.IsUnreadable(error))
        {
            damage = error.Message;
            partial = default;
        }

        try
        {
            if (RegularFile.Exists(PathOf(previous)) && ReadBytes(previous) is { } older && parse(older) is (var value, null))
            {
                var aside = MoveAside(name);
                LogWarning($"{name} cannot be read as it is ({damage.TrimEnd('.')}) and is kept as {aside ?? "it was"}; its previous save, {previous}, is read in its place.");
                return (value, true);
            }
        }
        catch (Exception error) when (FileErrors.IsUnreadable(error))
        {
            // A damaged previous save is no better; it is replaced by the next save.
        }

        if (partial is null)
            KeepAside(name, damage);
        else
        {
            var copy = CopyAside(name, "damaged", CopiesAside);
            LogWarning($"{name} is damaged ({damage.TrimEnd('.')}) and has no sound previous save; what it holds is read as far as it can be"
                + (copy is null ? "." : $", and the file as it was is kept as {copy}."));
        }

        return (partial, false);
    }

    /// <summary>Something other than a plain file where a previous save should be is never read, and would stay for good.</summary>
    /// <remarks>One closed to its owner by hand is opened again, as any other file of the player's is when it is read.</remarks>
    private void SetAsideIfOdd(string name)
    {
        var path = PathOf(name);
        if (RegularFile.IsTaken(path) && !(RegularFile.Exists(path) && new FileInfo(path).LinkTarget is null) && MoveAside(name) is { } aside)
            LogWarning($"{name} was not a plain file and is kept as {aside}.");
        else if (MadeReadable(path))
            LogWarning($"{name} could not be read by its owner and is made readable again.");
    }

    /// <summary>Keeps the file as it stands under its <see cref="PreviousOf">previous name</see>, replacing the one before.</summary>
    private void KeepPrevious(string path)
    {
        if (!RegularFile.Exists(path) || new FileInfo(path).LinkTarget is not null)
            return;

        var (previous, temporary) = (path + PreviousSuffix, path + PreviousSuffix + ".tmp");
        try
        {
            TryDelete(temporary);
            RegularFile.LinkOrCopy(path, temporary);
            File.Move(temporary, previous, overwrite: true);
        }
        catch (Exception error) when (FileErrors.IsAccess(error))
        {
            // The save itself matters more; the older previous save stays.
            TryDelete(temporary);
        }
    }

    private byte[]? ReadOrMakeReadable(string name)
    {
        try
        {
            return ReadBytes(name);
        }
        catch (UnauthorizedAccessException) when (MadeReadable(PathOf(name)))
        {
            LogWarning($"{name} could not be read by its owner and is made readable again.");
            return ReadBytes(name);
        }
    }
}
