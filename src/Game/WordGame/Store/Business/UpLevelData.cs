/*
 * Holds settings as texts, numbers and switches included, so a reader has to parse or compare
 * text. Each property starts from a default that stands until something sets it.
 */
namespace Qorvel.WordGame.Store.Business;

/// <summary>The settings of word libraries and versions.</summary>
public sealed class UpLevelData
{
    public string updateversion { get; set; } = "1,2";
    public string LevelAbVersioncode { get; set; } = "1";
    public string AppVersion { get; set; } = "1";
    /// <summary>
    /// The switches are the text "true", not a bool, so a test must compare texts.
    /// </summary>
    public string HinkClick { get; set; } = "true";
    public string UserLogin { get; set; } = "true";
    public string PassLevel { get; set; } = "true";
    public string PlayerPay { get; set; } = "true";
    public string UpdaWordLibBaseOnBuild { get; set; } = "true";
    public string ChannelDivideWordAB { get; set; } = "one,two";
    public string ChannelOrderWordA { get; set; } = "one,two";
    public string FaceBookSendCoin { get; set; } = "5";
    public string FaceBookSendCoinCD { get; set; } = "4";
    /// <summary>
    /// Empty rather than null until set, so a null check does not reveal a missing value.
    /// </summary>
    public string ENWordLibConfig { get; set; } = "";
    public string DEWordLibConfig { get; set; } = "";
    public string FRWordLibConfig { get; set; } = "";
    public string ENWordABCLibConfig { get; set; } = "";
    public string DEWordABCLibConfig { get; set; } = "";
    public string FRWordABCLibConfig { get; set; } = "";
    /// <summary>
    /// The three numbers add up to 30000 and the two of the pair below to 20000, so the lists share
    /// no common total.
    /// </summary>
    public string ENWordABCLibprobability { get; set; } = "24000,4500,1500";
    public string ENWordABLibprobability { get; set; } = "10000,10000";
}
