using System.Diagnostics.CodeAnalysis;
using Qorvel.WordGame.Flow.Backgrounds;
using Qorvel.WordGame.Map.Activities;
using Qorvel.WordGame.Play.BonusWords;
using Qorvel.WordGame.Play.Hints;
using Qorvel.WordGame.Play.Levels;
using Qorvel.WordGame.Play.Library;
using Qorvel.WordGame.Play.Scoring;
using Qorvel.WordGame.Store.Business;
using Qorvel.WordGame.Store.Channels;

namespace Qorvel.WordGame.Support.Data;

/// <summary>The word game's data hub. It makes each data object on the first read, so they need no order among them.</summary>
public sealed partial class DataManager : Component
{
    public PlayerData PlayerData => FirstRead(ref field);
    public CurrencyData CurrencyData => FirstRead(ref field);
    public PurchaseData ShopData => FirstRead(ref field);
    public ProcessData ProcessData => FirstRead(ref field);
    public LevelData LevelData => FirstRead(ref field);
    public SkillData SkillData => FirstRead(ref field);
    public WordData WordData => FirstRead(ref field);
    public CurrentActivityData CurrentActivityData => FirstRead(ref field);
    public ExtraWordData ExtraWordData => field ??= new ExtraWordData();

    /// <summary>Set to null, it is made afresh on the next read.</summary>
    [AllowNull]
    public ScoreData ScoreData { get => FirstRead(ref field); set; }

    public ReportWordData ReportWordData { get; set; } = new();

    // These are null except in the world-map flow, which supplies them.
    public BusinessData? BusinessData { get; set; }
    public OnlineBackgroundList? ListBackgroundData { get; set; }
    public LocalBackgroundEffectList? ListBackgroundEffectData { get; set; }

    // Where the server keeps the configurations; null until it has said so.
    public NetSuperData? NetData { get; set; }
    public NetIapData? IapData { get; set; }

    /// <summary>Null as long as no attribution service reports a channel.</summary>
    public AdvertisementData? AdvertisementData { get; set; }

    protected override void OnFocus(bool focused) => World.EncryptedPreferences.Save();

    protected override void OnDestroy() => World.EncryptedPreferences.Save();

    // The slot is filled first, so that an initialisation which comes back to the hub finds the object.
    private static T FirstRead<T>(ref T? slot) where T : class, IData, new()
    {
        if (slot is null)
        {
            slot = new T();
            slot.Initilize();
        }

        return slot;
    }
}
