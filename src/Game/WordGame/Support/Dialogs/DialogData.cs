/*
 * Carries the values for one opening of a dialog, which are set by a constructor and have no
 * setters. Each overload fills the members for one kind of content and leaves the others at zero,
 * null, or an empty text or collection.
 */
using Qorvel.WordGame.Map.Activities;
using Qorvel.WordGame.Store.Catalogue;

namespace Qorvel.WordGame.Support.Dialogs;

/// <summary>The payload of one opening; each dialog reads the members that concern it.</summary>
public sealed class DialogData
{
    /// <summary>
    /// Both parameters are optional, so new DialogData() lands here and gives zero coins and no
    /// item.
    /// </summary>
    public DialogData(int coin = 0, IapItem? iapitem = null) => (this.coin, this.iapitem) = (coin, iapitem);

    public DialogData(Action? ondialogclosed, Action? dialogGoToScene) =>
        (this.ondialogclosed, DialogGoToScene) = (ondialogclosed, dialogGoToScene);

    /// <summary>
    /// Keeps the caller's dictionary itself, so later changes to it are visible here.
    /// </summary>
    public DialogData(Dictionary<string, int> rewards, string rewardDes, int rewardType, Action? ondialogclosed) =>
        (RewarDictionary, RewardDes, RewardType, this.ondialogclosed) = (rewards, rewardDes, rewardType, ondialogclosed);

    public DialogData(string title, string text) => (Activitytittle, Activitydes) = (title, text);

    /// <summary>
    /// The text goes to RewardDes, as in the overload with rewards, and the list is kept by
    /// reference.
    /// </summary>
    public DialogData(List<ActivityGiftData> giftList, string text, Action? ondialogclosed) =>
        (this.giftList, RewardDes, this.ondialogclosed) = (giftList, text, ondialogclosed);

    /// <summary>
    /// A single string fills para, while two strings fill the activity's title and description.
    /// </summary>
    public DialogData(string para) => this.para = para;

    public int coin { get; }
    public IapItem? iapitem { get; }
    public List<ActivityGiftData> giftList { get; } = [];
    public Dictionary<string, int> RewarDictionary { get; } = [];
    public Action? ondialogclosed { get; }
    public Action? DialogGoToScene { get; }
    public string RewardDes { get; } = "";
    public int RewardType { get; }
    public string Activitytittle { get; } = "";
    public string Activitydes { get; } = "";
    public string para { get; } = "";
}
