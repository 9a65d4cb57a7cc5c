using SubWorld = Qorvel.WordGame.Play.Library.Worlds.SubWorld;

namespace Qorvel.WordGame.Map;

/// <summary>The pictures and names of the worlds and sub-worlds.</summary>
public static class MapArt
{
    private const int Emblems = 80;
    private const int Backgrounds = 24;

    /// <summary>The library's names are terms.</summary>
    public static string NameOf(SubWorld subWorld) => Locale.GetTermTranslation(subWorld.gameinfo.worldName);

    /// <returns>Null unless a packed bundle brings one.</returns>
    public static Sprite? IconOf(int world, int subWorld)
    {
        var name = FormattableString.Invariant($"icon_{world + 1}_{subWorld + 1}");
        return AppFacade.Instance.GetResourceManager()?.LoadLocalAsset<Sprite>($"icons/{name}", name);
    }

    public static Sprite EmblemOf(int subWorldNumber) =>
        Art(FormattableString.Invariant($"badges/badge{subWorldNumber * 7 % Emblems:00}"));

    public static Sprite ViewOf(int subWorldNumber) => World.Current.Assets
        .Sprite(FormattableString.Invariant($"backgrounds/episode{subWorldNumber % Backgrounds + 1:00}")).Region("focus");
}
