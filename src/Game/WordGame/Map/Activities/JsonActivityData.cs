/*
 * Shapes the configuration server's answer for parsing; its data may be null.
 */
namespace Qorvel.WordGame.Map.Activities;

public sealed record JsonActivityData(ActivityData? data, int code);
