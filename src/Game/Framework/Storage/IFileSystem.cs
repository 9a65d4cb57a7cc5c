using System.Diagnostics.CodeAnalysis;

namespace Qorvel.Framework.Storage;

/// <summary>
/// Keeps one JSON record for each name in the private folder. Public fields and properties are stored under their own names
/// unless JSON attributes say otherwise. Any thread may call.
/// </summary>
public interface IFileSystem
{
    /// <summary>Replaces the record whole: after a crash or an error its file holds either the old one or the new.</summary>
    /// <exception cref="IOException">The file cannot be written.</exception>
    void SerializeAndSave<T>(T item, string name);

    /// <summary>
    /// Replaces the record whole with one that gives up what the file held, and makes it its own previous save as well, so
    /// that what was given up is never read back in its place.
    /// </summary>
    /// <exception cref="IOException">The file cannot be written.</exception>
    void SerializeAndSaveAnew<T>(T item, string name);

    /// <returns>
    /// The default when the record is missing or empty, or is unreadable, in which case its file is kept aside.
    /// </returns>
    T? DeserializeAndLoad<T>(string name);

    /// <returns>False when there was no record to read.</returns>
    bool DeserializeAndLoad<T>(string name, [MaybeNullWhen(false)] out T result);

    /// <returns>
    /// The fields that the last read of the record found holding what they cannot, told of and read as the nearest; those
    /// that a damaged record lacked, read as empty; and those whose name was put back.
    /// </returns>
    IReadOnlySet<string> FieldsMended(string name);

    /// <returns>False when the record has no previous save, or none that reads as sound.</returns>
    bool DeserializePrevious<T>(string name, [MaybeNullWhen(false)] out T previous);

    /// <summary>Whether the last read found the record damaged and read its previous save in its place.</summary>
    bool IsReadFromPreviousSave(string name);

    /// <summary>
    /// For a record that was read but holds what no play gives, which makes the whole of it doubtful: its file is kept aside
    /// and its previous save read in its place, or, without a sound one, a copy of the file is kept aside. Either way one
    /// line tells of it, with the damage, such as "held 5 in \"x\", which no play reaches".
    /// </summary>
    /// <returns>Whether the previous save was read.</returns>
    bool GiveWayToPrevious<T>(string name, string damage, [MaybeNullWhen(false)] out T previous);

    /// <summary>Moves the record's previous save aside, with one line that gives the reason, such as "is another's".</summary>
    void KeepPreviousAside(string name, string reason);

    /// <summary>
    /// For a text that the record's saves leave out: every copy of the record kept aside that holds it is rewritten without
    /// it, and the file as it stands, if it holds it, is not kept as the previous save when the record is next saved.
    /// </summary>
    void ForgetSecret(string name, string secret);
}
