/*
 * Binds the shared activity dialog to the coin activity's kind.
 */
using Qorvel.WordGame.Map.Activities;

namespace Qorvel.WordGame.Map.Announcements;

public sealed class ActivityCoinDesDialog() : ActivityDialog(ActivityEnum.Coin);
