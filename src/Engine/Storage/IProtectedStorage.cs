namespace Qorvel.Engine.Storage;

/// <summary>Keeps the login password apart from all other files. Any thread may call.</summary>
public interface IProtectedStorage
{
    /// <summary>Null when none is stored or it can no longer be read; setting null removes it.</summary>
    string? Password { get; set; }
}
