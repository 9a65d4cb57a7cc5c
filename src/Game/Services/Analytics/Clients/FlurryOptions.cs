/*
 * Bundles the settings that IFlurryService.Start takes besides the key.
 */
namespace Qorvel.Analytic.Core;

public sealed record FlurryOptions(bool CrashReporting, bool Logging, string LogLevel, bool Messaging);
