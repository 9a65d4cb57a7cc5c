namespace Qorvel.WordGame.Store.Tagging;

/// <summary>A tag is stored and compared by its name.</summary>
public enum PlayerTagEnum { user_free, campaign, highiap, superhighiap, lowcampaign }
