/*
 * Adds no members of its own to BaseRewardVideoConfig and serves as a distinct type.
 */
using Qorvel.WordGame.Store.Business;

namespace Qorvel.WordGame.Play.BonusWords;

public sealed class BonusWordRewardVideoConfig : BaseRewardVideoConfig;
