using Qorvel.WordGame.Play.Library;

namespace Qorvel.WordGame.Support.Common;

public static partial class CUtils
{
    private const string FirstWordGroup = "A";

    /// <summary>The library of the player's word group, or the first group's when there is none such.</summary>
    public static ClassicWordLib GetWordLibWithLanguage() =>
        ReadWordLib(AppFacade.Data.PlayerData.PlayerWordGroup) ?? GetResourcesWordLib();

    public static ClassicWordLib GetResourcesWordLib() =>
        ReadWordLib(FirstWordGroup) ?? throw new InvalidOperationException("The word library is missing.");

    private static ClassicWordLib? ReadWordLib(string group)
    {
        var (assets, path) = (World.Current.Assets, $"data/wordlib0_{group}");
        return assets.HasText(path) ? LenientJson.Read<ClassicWordLib>(assets.Text(path)) : null;
    }
}
