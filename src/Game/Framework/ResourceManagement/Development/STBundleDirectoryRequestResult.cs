namespace Qorvel.Quenlo;

/// <param name="Content">The answer without its quotes, or the reason why there was none.</param>
public readonly record struct STBundleDirectoryRequestResult(bool HasError, string Content);
