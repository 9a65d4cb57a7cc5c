namespace Qorvel.Server.Storage;

/// <summary>A write that the disk had no room for. The database has told of it already, once until writes succeed again.</summary>
internal sealed class DiskFullException(Exception error) : IOException(error.Message, error);
