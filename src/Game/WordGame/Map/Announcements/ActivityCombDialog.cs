/*
 * Binds the shared activity dialog to the combo activity's kind.
 */
using Qorvel.WordGame.Map.Activities;

namespace Qorvel.WordGame.Map.Announcements;

public sealed class ActivityCombDialog() : ActivityDialog(ActivityEnum.Combo);
