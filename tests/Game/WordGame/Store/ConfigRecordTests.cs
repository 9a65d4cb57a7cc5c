/*
 * Checks the small records that configure the business side: enciphered tags, level hardness, the
 * daily sign start and the default product groups. Each test fills or creates its record directly
 * and reads back one result. Only the cipher test needs a World, because its settings supply the
 * key.
 */
using System.Text;
using Qorvel.WordGame.Store.Business;
using Qorvel.WordGame.Store.Catalogue;
using Qorvel.WordGame.Support.Net;

namespace Qorvel.Game.Tests.WordGame.Store;

public sealed class ConfigRecordTests
{
    [Fact]
    public void TheTagsAndTheirAddressesArriveEnciphered()
    {
        // The world has to be entered before Encipher runs, since the key is looked up in its
        // settings for both directions.
        using var world = new World(new WorldOptions { Settings = new Dictionary<string, string> { ["WordGame:ServerCipherKey"] = "k3y!k3y!" } });
        using var scope = world.Enter();
        static string Encipher(string text) => Convert.ToBase64String(DESEncrypt.DesEncrypt(Encoding.UTF8.GetBytes(text)));
        var config = new NetConfigData
        {
            records = [new(Encipher("highiap"), Encipher("https://config.example/high")), new(Encipher("campaign"), "")],
        };

        // Despite its name, the call deciphers, and it replaces the records in place. An address
        // that arrives empty stays empty.
        config.DESEncryptBusiness();
        Assert.Equal([new("highiap", "https://config.example/high"), new("campaign", "")], config.records);
    }

    /// <summary>
    /// Pack and level must both match, so 2 and 4 find nothing. A missing row and the unreadable
    /// hardness "much" both give 0.5, and the row without values does no harm.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 0.8f)]
    [InlineData(1, 1, 0.5f)]
    [InlineData(2, 4, 0.5f)]
    [InlineData(3, 1, 0.5f)]
    public void AHardnessIsLookedUpByPackAndLevel(int pack, int level, float hard)
    {
        var table = new IapEncryptData
        {
            ListDayEncrypt = [new() { Pack = "2", Level = "3", Hard = "0.8" }, new() { Pack = "3", Level = "1", Hard = "much" }, new()],
        };

        Assert.Equal(hard, table.GetHard(pack, level));
    }

    [Fact]
    public void ADailySignDayBeginsAtThreeUnlessConfigured() =>
        Assert.Equal(TimeSpan.FromHours(3), new UserConfigDailySign().GetStartTimeSpan());

    [Fact]
    public void EveryDefaultProductGroupIsARunOfIdsLabelsAndCoins()
    {
        var shop = new ShopData();
        string[] lists = [shop.ADGroupIaps1, shop.ADGroupIaps2, shop.ADGroupIaps3,
            shop.ADGroupIaps1_noad, shop.ADGroupIaps2_noad, shop.ADGroupIaps3_noad];

        Assert.Matches(@"^([a-z]+:\d+(,\d+)*;)+$", shop.ADGroups);
        Assert.All(lists, list => Assert.Matches(@"^(wendrel\.[a-z0-9.]+:(\d+%More)?,\d*;)+$", list));
        // Every entry ends in a semicolon, so counting semicolons counts products: seven in each
        // ordinary list, five in each noad list.
        Assert.Equal([7, 7, 7, 5, 5, 5], lists.Select(list => list.Count(c => c == ';')));
    }
}
