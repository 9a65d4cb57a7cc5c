/*
 * Pairs a code with a tag's configuration, which can be null and needs a check.
 */
namespace Qorvel.WordGame.Store.Business;

public sealed record UserLevelConfigResponse(int code, UserConfig? data);
