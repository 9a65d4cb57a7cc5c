namespace Qorvel.WordGame.Store.Tagging;

/// <summary>The tags as the stand-alone decider knows them; the same as <see cref="PlayerTagEnum"/>.</summary>
public enum Tags { user_free, campaign, highiap, superhighiap, lowcampaign }
