namespace Qorvel.Engine.Storage;

/// <summary>For a world without a host: the password is gone when the process ends.</summary>
public sealed class MemoryProtectedStorage : IProtectedStorage
{
    public string? Password { get; set; }
}
