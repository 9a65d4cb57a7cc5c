/*
 * Keeps a scene's background on two stacked images that trade roles with each new picture. A name
 * goes to Request, which looks up its url and asks the resource manager for the texture; the
 * callback hands the sprite to BringIn, which swaps the layers, and then to ShowEffect, which
 * replaces the drifting particles. OnStart requests the first picture, which appears at once,
 * while later ones come through the BackgroundChanged event and fade in.
 */
using static System.FormattableString;

namespace Qorvel.WordGame.Flow.Backgrounds;

/// <summary>A scene's background, on two layers so that one picture can fade in over another.</summary>
public sealed class BackgroundChanger : Component
{
    private const int BehindTheScene = -10;
    private const int PictureWidth = 1280;
    private const int PictureHeight = 720;
    private const float FadeSeconds = 1;

    private Image _front = null!;
    private Image _back = null!;
    private Tween? _fade;
    private SceneObject? _particle;
    private string? _currentUrl;

    /// <summary>The background of the sub-world that the player has reached.</summary>
    public static string UnlockedName =>
        Invariant($"{AppFacade.Data.LevelData.UnlockedWorld + 1}_{AppFacade.Data.LevelData.UnlockedSubWorld + 1}");

    public Sprite? Picture => _front.Sprite;

    /// <summary>Shows the picture without a fade, whenever it arrives.</summary>
    public void OnBackgroundChangedStart(string name) => Request(name, OnTextureLoadedStart);

    /// <param name="fadeComplete">Part of the event's form; it is never called.</param>
    public void OnBackgroundChanged(string name, Action? fadeComplete) => Request(name, OnTextureLoaded);

    public void OnTextureLoadedStart(string url, Sprite texture)
    {
        if (IsDestroyed)
            return;

        BringIn(texture, alpha: 1);
        // BringIn has already swapped the fields, so _back is now the layer that showed the
        // previous picture.
        _back.Alpha = 0;
        ShowEffect(url);
    }

    /// <summary>A picture that a later request has overtaken is dropped.</summary>
    public void OnTextureLoaded(string url, Sprite texture)
    {
        if (IsDestroyed || url != _currentUrl)
            return;

        BringIn(texture, alpha: 0);
        // The previous picture stays visible underneath until the new one is opaque, and only then
        // is its sprite let go.
        _fade = _front.FadeTo(1, FadeSeconds).OnComplete(() => (_back.Alpha, _back.Sprite) = (0, null));
        ShowEffect(url);
    }

    protected override SceneObject Compose()
    {
        Owner.With(new Canvas { Order = BehindTheScene });
        // The blur asks for Picture through a delegate because _front changes its layer with every
        // new background.
        var blur = new RapidBlurEffect(() => Picture) { Enabled = false };
        return Owner.With(new BackgroundBlur(blur)).Holding(
            new Image { Color = Palette.Navy }.Named("Layers").Stretched()
                .Holding(_back = new Image { Alpha = 0 }.Stretched(), _front = new Image { Alpha = 0 }.Stretched()),
            blur);
    }

    protected override void OnStart()
    {
        OnBackgroundChangedStart(FirstName(AppFacade.Data.LevelData));
        this.Subscribe(GlobalEvents.BackgroundChanged, OnBackgroundChanged);
    }

    private string FirstName(LevelData levels)
    {
        if (World.Scenes.ActiveName != SceneNames.Play)
            return UnlockedName;

        // World 0, sub-world 0, level 2 gives "1_1_3", while world 0, sub-world 1 gives "1_2"
        // whatever the level.
        var name = Invariant($"{levels.CurrentWorld + 1}_{levels.CurrentSubWorld + 1}");
        return levels is { CurrentWorld: 0, CurrentSubWorld: 0 } ? Invariant($"{name}_{levels.CurrentLevel + 1}") : name;
    }

    private void Request(string name, Action<string, Sprite> show)
    {
        if (AppFacade.Data.ListBackgroundData is not { } list)
            return;

        // An unknown name stores the empty text: nothing is loaded, and a fading picture still on
        // its way no longer matches and is dropped.
        _currentUrl = list.GetUrlByBackgroundName(name);
        if (_currentUrl.Length > 0)
            AppFacade.Instance.GetResourceManager()?.LoadTexture(_currentUrl, show, PictureWidth, PictureHeight, useCached: true);
    }

    private void BringIn(Sprite texture, float alpha)
    {
        // The fade's completion reads _back when it runs, so it has to be killed before the swap,
        // or it could clear the wrong layer.
        _fade?.Kill();
        (_front, _back) = (_back, _front);
        (_front.Sprite, _front.Alpha) = (texture, alpha);
        _front.Owner.BringToFront();
    }

    private void ShowEffect(string url)
    {
        var hub = AppFacade.Data;
        if (hub.ListBackgroundData is not { } list)
            return;

        // The old effect goes before the lookup, so a background without an entry ends up with
        // none.
        _particle?.Destroy();
        _particle = null;
        // The url leads back to the first name listed for it, so names that share a picture share
        // its effect.
        if (hub.ListBackgroundEffectData?.GetEffectNameByLevelId(list.GetNameByBackgroundUrl(url)) is { Length: > 0 } name
            && AppFacade.Instance.GetResourceManager()?.LoadLocalAsset<BackgroundEffect>($"bgeffect/{name}", name) is { } effect)
        {
            _particle = Owner.AddChild(effect.Create());
        }
    }
}
