/*
 * Lays out the shared widgets on four sheets: buttons, form, list and prize. Each sheet has a
 * method that composes a tree of widgets, which Sheet.Of puts on a bare canvas without starting
 * the game. Three sheets also have a step that runs once the tree is in the scene, to type, show a
 * toast or play effects. Wording comes from Samples in the current language, so the same sheets
 * serve both reading directions.
 */
using Qorvel.Engine.Scenes;
using Qorvel.Engine.Widgets;
using Qorvel.Look;
using Qorvel.Playtest.Driving;
using static Qorvel.Look.Ui;

namespace Qorvel.Playtest.Gallery;

/// <summary>Every shared widget.</summary>
internal sealed class LookGallery : IGallerySection
{
    /// <summary>
    /// The toast is placed by List but shown by the step here, because that step needs to find the
    /// view in a live scene.
    /// </summary>
    public IEnumerable<GalleryEntry> Entries =>
    [
        Sheet.Of("look-buttons", Buttons),
        Sheet.Of("look-form", Form, FillIn),
        Sheet.Of("look-list", List, driver => driver.World.Scenes.Find<ToastView>()!.Show(Samples.Shaped("Saved", "ذخیره شد"))),
        Sheet.Of("look-prize", Prize, Celebrate) with { SettleSeconds = 0.4f },
    ];

    /// <summary>
    /// Widgets that need a state of their own, such as a count, a price or a lock, are made and set
    /// up first. The rest are created in place inside the page.
    /// </summary>
    private static SceneObject Buttons()
    {
        var locked = TextButton("Locked").Saying("Locked", "قفل است");
        var (hint, wand) = (IconButton("Hint", "hint-normal", 136), IconButton("Wand", "hint-multi", 136));
        var chat = IconButton("Chat", "chat");
        var (coins, hearts) = (Counter("coin", "Plus"), Counter("heart", width: 230));
        var (muted, lit) = (MuteToggle("Music", "music"), Switch("Lit"));
        // The two bars cover different cases: chest is given an amount and a total, 14 of 20,
        // while stars gets a bare value of 0.04 to show a nearly empty bar.
        var (chest, stars) = (ProgressBar(440), ProgressBar(440, tone: Tone.Gold));
        (hint.Price.Amount, wand.Badge.Count, chat.Badge.Count) = (50, 3, 12);
        (locked.Interactable, muted.IsOn, lit.IsOn, stars.Value) = (false, true, true, 0.04f);
        coins.Label.SetNumber(1240);
        hearts.Label.SetNumber(5);
        chest.Show(14, 20);
        return Page(Title().Saying("Buttons", "دکمه‌ها"), BackButton(), Column(gap: 40,
            Row(gap: 40, coins, hearts, IconButton("Settings", "gear")).Unmirrored(),
            Headline().Saying("Isfahan", "اصفهان"),
            TextButton("Play", size: ButtonSize.Huge).Saying("Level 23", "مرحله 23"),
            Row(gap: 32,
                TextButton("Share", tone: Tone.Secondary, icon: "share").Saying("Share", "هم‌رسانی"),
                PriceButton("Buy", 900, tone: Tone.Gold).Saying("Buy", "خرید")),
            Row(gap: 32,
                TextButton("Leave", tone: Tone.Danger).Saying("Leave this team now", "همین حالا از تیم برو"),
                TextButton("Later", tone: Tone.Quiet, icon: "clock").Saying("Later", "بعدا")),
            Row(gap: 32,
                locked,
                TextButton("Join", tone: Tone.Royal, size: ButtonSize.Small).Saying("Join", "عضویت"),
                PriceButton("Price", 120, size: ButtonSize.Small)),
            Row(gap: 50, hint, wand, chat, IconButton("Edit", "edit", tone: Tone.Secondary), CloseButton()),
            Row(gap: 44, MuteToggle("Sound", "sound"), muted, lit, Switch("Unlit"), Spinner()),
            Row(gap: 32, chest, stars)));
    }

    /// <summary>
    /// Shows the fields in several states at once: Name is left empty for FillIn to type into, the
    /// password is masked, filled and invalid, and the message shows its placeholder.
    /// </summary>
    private static SceneObject Form()
    {
        var (stepper, password, message) = (Stepper("Level"), TextField("Password"), TextField("Message", lines: 2));
        stepper.Label.SetNumber(25);
        (password.IsMasked, password.Text) = (true, "secret");
        password.MarkInvalid();
        message.Placeholder.Saying("Write a few words", "چند کلمه بنویس");
        // The same story appears twice, once as a plain paragraph and once as a typed paragraph
        // 700 wide in a well, so the two ways of setting text can be compared.
        return Scenery(Popup(Title().Saying("New team", "تیم تازه"), CloseButton(),
            Paragraph().Saying(Samples.Story, Samples.Story),
            Well(TypedParagraph(Samples.Story, 700).Font(TypeScale.Caption)),
            TextField("Name"),
            password,
            message,
            Row(gap: 20, BodyText().Saying("Least level", "کمترین مرحله").Leading().Flexible(), stepper).Wide(Spacing.ContentWidth),
            TextButton("Create", size: ButtonSize.Large).Saying("Create", "بساز")));
    }

    private static void FillIn(Driver driver)
    {
        // Focuses the field first, since the typed characters need a field to go to. The name must
        // match the one given to TextField in Form.
        driver.Tap("Name");
        // Types raw text, not shaped text, as a player's keyboard would send it. The Persian
        // sample mixes letters and digits.
        driver.Type(Samples.Raw("Friends of Hafez", "یاران حافظ ۱۴۰۵"));
    }

    private static SceneObject List()
    {
        var tabs = new TabStrip([Tab("Players", "بازیکنان"), Tab("Teams", "تیم‌ها"), Tab("Search", "جست‌وجو")]);
        var offer = Badge(tone: Tone.Royal);
        offer.Label.Saying("New", "تازه");
        // Index 1 is the second tab, Teams, so the badge appears on a tab between two others.
        tabs.Buttons[1].Badge.Count = 2;
        // These names stay the same in both languages, so each version of the sheet has rows in
        // Persian and in Latin script.
        string[] names = ["شیرین", "Kaveh", "آرش کمانگیر", "نیلوفر", "Roya 77", "بهرام", "ماندانا"];
        return Page(Title().Saying("Leaderboard", "جدول برترین‌ها"), BackButton(),
            Column(gap: 28,
                tabs.Wide(Spacing.PageWidth),
                ScrollList(gap: 14, [.. names.Select(Ranked)]).Sized(Spacing.PageWidth, 860),
                Notice("no-wifi", Paragraph().Saying("There is no connection.", "اتصال برقرار نیست.")),
                Card(Row(gap: 24, Heading().Saying("Starter pack", "بسته آغازین"), offer)))
                .Docked(Anchor.Top, 0, -40),
            Toast().At(Anchor.Bottom, 0, 110));

        static TabButton Tab(string english, string persian) => new(Heading().Saying(english, persian));
    }

    /// <summary>
    /// Derives a whole row from its zero-based index. Index 2 gives rank 3, avatar-3 and 980 - 146
    /// = 834 stars. The avatars repeat after six, so index 6 gives rank 7, avatar-1 and 542 stars.
    /// </summary>
    private static SceneObject Ranked(string name, int index)
    {
        var row = ListRow(
            NumberText(index + 1).Wide(60),
            Icon($"avatar-{index % 6 + 1}", 96),
            TypedText(name).Leading().Flexible(),
            IconValue("star", NumberText(980 - 73 * index, TypeScale.Body)));
        // Index 2, the third row, gets the gold card so that one highlighted row stands among
        // plain ones.
        row.Sprite = index == 2 ? Shapes.GoldCard : Shapes.Card;
        return row;
    }

    /// <summary>
    /// The side stars mirror each other at 220 either side of the large one. Half their widths, 105
    /// and 140, add up to 245, so they overlap it by 25.
    /// </summary>
    private static SceneObject Prize() => Scenery(Popup(Title().Saying("Level 23", "مرحله 23"), CloseButton(),
        Showcase(Box(700, 280,
            Icon("star", 210).At(-220, -30).Turned(14), Icon("star", 210).At(220, -30).Turned(-14), Icon("star", 280))),
        Well(Caption().Saying("Score", "امتیاز"), NumberText(1824, TypeScale.Display).Colored(Palette.Violet)).Wide(480),
        Row(gap: 40, Reward("icons/coin", 50), Reward("icons/hint-normal", 2), Reward("icons/heart", 1)),
        Divider(),
        TextButton("Continue", size: ButtonSize.Large).Saying("Continue", "ادامه")));

    /// <summary>
    /// The effects are started one after another so that the picture catches each at a different
    /// age. With the settle time of 0.4 seconds, the confetti has run for about 1.3 seconds, the
    /// flying coin for 0.7 and the sparkles for 0.4.
    /// </summary>
    private static void Celebrate(Driver driver)
    {
        // Relies on Prize having put a popup in the scene, and plays the effects on the popup's
        // own object.
        var layer = driver.World.Scenes.Find<PopupFrame>()!.Owner;
        Flourish.Confetti(layer);
        driver.Wait(0.6f);
        Flourish.Fly(layer, "coin", new Vector2(-2, -2), new Vector2(-4.5f, 9));
        driver.Wait(0.3f);
        Flourish.Sparkles(layer, new Vector2(0, 3.5f), reach: 320);
    }

    /// <summary>
    /// Puts a half-transparent dark veil between the background art and the popup, so the order of
    /// the two arguments to Holding matters.
    /// </summary>
    private static SceneObject Scenery(SceneObject popup) =>
        new Image(Art("backgrounds/episode02"))
            .Holding(new Image { Color = Palette.Midnight.WithAlpha(0.5f) }.Stretched(), popup);
}
