/*
 * Adds nothing to the base settings, but gives UserConfigADs a distinct type for this part.
 */
namespace Qorvel.WordGame.Store.Business;

public sealed class SubworldRewardVideoConfig : BaseRewardVideoConfig;
