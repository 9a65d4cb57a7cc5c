namespace Qorvel.WordGame.Support.Sync;

/// <summary>Shows nothing: the word game never asks the player to choose between two copies of the progress.</summary>
public sealed class ChooseSyncDataTipDialog;
