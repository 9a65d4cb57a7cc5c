/*
 * Signature for listeners to bundle state changes, whose stateData may be null.
 */
namespace Qorvel.Framework.ResourceManagement.Bundles;

public delegate void StateChangeDelegate(EState newState, object? stateData, string stateMessage);
