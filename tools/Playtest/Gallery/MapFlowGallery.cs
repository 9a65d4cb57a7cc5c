/*
 * Stages pictures of the map flow's scenes and backgrounds, of its store dialogs and of the
 * prompts. InFlow turns the map flow on and prepares the player, and the scene entries then load a
 * scene by name. Typed builds on InFlow to show a dialog chosen by its type, with data. Prompt
 * stands apart: it creates the dialog from its class and leaves the map flow setting alone.
 */
using Qorvel.Engine.Widgets;
using Qorvel.Playtest.Driving;
using Qorvel.WordGame.Flow;
using Qorvel.WordGame.Flow.Backgrounds;
using Qorvel.WordGame.Support.Dialogs;
using Qorvel.WordGame.Support.Events;
using Qorvel.WordGame.Support.Prompts;
using Qorvel.WordGame.Support.Registry;
using Qorvel.WordGame.Support.Settings;

namespace Qorvel.Playtest.Gallery;

internal sealed class MapFlowGallery : IGallerySection
{
    /// <summary>
    /// Settle times differ because some scenes move on: flow-loading allows just 0.05 seconds,
    /// while flow-play allows 3.
    /// </summary>
    public IEnumerable<GalleryEntry> Entries =>
    [
        InFlow("flow-init", driver => Load(driver, SceneNames.Init)) with { SettleSeconds = 2.3f },
        InFlow("flow-loading", driver => Load(driver, SceneNames.Loading)) with { SettleSeconds = 0.05f },
        InFlow("flow-curtain", _ => StaticUI.Instance.loadingScript!.StartAni(SceneNames.Login)),
        InFlow("flow-login", driver => Load(driver, SceneNames.Login)),
        InFlow("flow-butterfly", driver => Load(driver, SceneNames.ButterflyMap)),
        InFlow("flow-play", driver => Load(driver, SceneNames.Play)) with { SettleSeconds = 3 },
        InFlow("flow-settings", driver =>
        {
            // Enters the map before tapping, because this step needs the settings button that is
            // found there.
            driver.EnterMap();
            driver.Tap("SettingsButton");
        }),
        InFlow("flow-background-effect", driver => ShowBackground(driver, "1_2")) with { SettleSeconds = 4 },
        InFlow("flow-background-blur", driver =>
        {
            ShowBackground(driver, "1_3");
            // The blur follows the change of background at once, with no frames between. The cast
            // gives the bare null a type.
            EventDispatcher.TriggerEvent(GlobalEvents.BlurEffect, BlurType.Blur, (Action?)null);
        }),
        Typed("store-promotion", DialogType.Promote),
        Typed("store-limited-sale", DialogType.LimitSale),
        Typed("store-keys", DialogType.KeyShop),
        Typed("store-choose-offer", DialogType.ChooseOffer),
        Typed("prompt-gift", DialogType.RateGift),
        Prompt<YesNoDialog>("yes-no"),
        Prompt<OkDialog>("ok"),
        Prompt<QuitGameDialog>("quit-game"),
        Prompt<QuitDialog>("quit"),
        Prompt<PrivacyPolicyDialog>("privacy"),
        Prompt<EmailDialog>("email"),
        Prompt<AdDialog>("more-games"),
        Prompt<PromotionIPhoneXDialog>("follow"),
        Prompt<WinParentVhildSuitDialog>("family"),
        Prompt<WinShareDialog>("share"),
        Prompt<BackDialog>("welcome-back"),
        Prompt<SelectHowToPlay>("how-to-play"),
        Prompt<SettingDialog>("settings"),
    ];

    private static GalleryEntry InFlow(string name, Action<Driver> show) => new(name, show)
    {
        Configure = options => options with { MapFlow = true, Prepare = new ReturningPlayer(Level: 23, Coins: 240).Prepare },
    };

    /// <summary>
    /// Passes the same data, the number 25 and the starter offer, whichever type is asked for. The
    /// lookup needs the store's configuration to be loaded, so it runs inside the step and not when
    /// the entry is created.
    /// </summary>
    private static GalleryEntry Typed(string name, DialogType type) => InFlow(name, _ =>
    {
        var offer = AppFacade.Data.BusinessData!.ConfigData.IapStore!.GetIapItemById("wendrel.starter");
        DialogController.instance!.ShowDialog(type, DialogShow.STACK, new DialogData(25, offer));
    });

    /// <summary>
    /// The new() constraint lets the step build a fresh dialog each time it runs. The name gets the
    /// prefix "prompt-", so "ok" becomes "prompt-ok".
    /// </summary>
    private static GalleryEntry Prompt<T>(string name) where T : Dialog, new() => new($"prompt-{name}", driver =>
    {
        var dialog = new T();
        // The canvas goes on before the dialog enters the scene, so the dialog has its layer from
        // the start.
        dialog.Owner.Add(new Canvas { Layer = Dialog.SortingLayer });
        DialogController.instance!.ShowDialog(driver.World.Scenes.Add(dialog), DialogShow.STACK);
    })
    {
        Configure = options => options with { Prepare = new ReturningPlayer(Level: 23).Prepare },
    };

    private static void Load(Driver driver, string scene) => driver.World.Scenes.Load(scene);

    /// <summary>
    /// Order matters here: the login scene is loaded first and given two frames, so the changer is
    /// added to the new scene. Two more frames let the changer start up before it is told which
    /// background to show.
    /// </summary>
    private static void ShowBackground(Driver driver, string name)
    {
        Load(driver, SceneNames.Login);
        driver.Frames(2);
        var changer = driver.World.Scenes.Add(new BackgroundChanger());
        driver.Frames(2);
        changer.OnBackgroundChangedStart(name);
    }
}
