using Qorvel.WordGame.Support.Net;

namespace Qorvel.WordGame.Store.Business;

/// <summary>Where the configuration of each tag is.</summary>
public sealed class NetConfigData
{
    public string? groupId { get; set; }
    public List<NetBusinessLevel> records { get; set; } = [];

    /// <summary>Deciphers the records, which the server sends enciphered.</summary>
    public void DESEncryptBusiness() => records = records.ConvertAll(record => new NetBusinessLevel(
        DESEncrypt.DesDecryptECB(record.userLevel), DESEncrypt.DesDecryptECB(record.initUrl)));
}
