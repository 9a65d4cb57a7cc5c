using Qorvel.Playtest.Driving;

namespace Qorvel.Playtest.Gallery;

/// <summary>One picture of the gallery. It is taken of a game of its own, a second after <see cref="Show"/> returns.</summary>
/// <param name="Name">Lower case with hyphens, the area first: "shop-coins".</param>
/// <param name="Show">Brings a newly started game to where the picture is taken.</param>
public sealed record GalleryEntry(string Name, Action<Driver> Show)
{
    /// <summary>Changes how the game is started.</summary>
    public Func<DriverOptions, DriverOptions> Configure { get; init; } = options => options;

    /// <summary>Whether a guide's veil belongs in the picture; elsewhere it would hide what the picture is of.</summary>
    public bool ShowsGuide { get; init; }

    /// <summary>Whether the picture is a sheet of the art, which holds every language's pictures side by side.</summary>
    public bool ShowsEveryLanguagesArt { get; init; }

    /// <summary>The name of the section's type, such as "MenuGallery"; its table of what each screen shows is kept under it.</summary>
    public string Section { get; init; } = "";

    /// <summary>How long things get to come to rest before the picture is taken.</summary>
    public float SettleSeconds { get; init; } = 1;
}
