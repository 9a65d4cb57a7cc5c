/*
 * Wraps the pool's configuration in a record, compared by its value.
 */
using Qorvel.Framework.Pooling;

namespace Qorvel.Framework;

public sealed record FSGameManagerConfig(FSObjectsPoolConfig ObjectsPoolConfig);
