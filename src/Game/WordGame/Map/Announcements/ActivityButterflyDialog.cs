/*
 * Binds the shared activity dialog to the butterfly game's kind.
 */
using Qorvel.WordGame.Map.Activities;

namespace Qorvel.WordGame.Map.Announcements;

public sealed class ActivityButterflyDialog() : ActivityDialog(ActivityEnum.ButterFlyGame);
