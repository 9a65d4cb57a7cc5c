using System.Globalization;

namespace Qorvel.Tutorial.Guides;

/// <summary>What the guides are made of.</summary>
public static class GuideParts
{
    /// <summary>Sorting orders over the play screen's veil: what a step highlights, then the step itself.</summary>
    public const int HighlightOrder = 2, StepOrder = 3;

    private const float HandSize = 230;

    /// <summary>Its place is that of its fingertip.</summary>
    public static Image Hand() => Picture("guide/hand", HandSize).Pivoted(new Vector2(0.25f, 0.92f));

    /// <summary>A hand that taps its place again and again.</summary>
    public static SceneObject TappingHand(float angle = 0)
    {
        var (hand, ripple) = (Hand(), Picture("effects/ring", 200).Colored(Palette.Sunlight));
        var (lifted, pressed) = (new Vector2(34, -52), new Vector2(8, -14));
        var figure = new SceneObject("Hand").Turned(angle).Holding(ripple, hand);
        figure.AddClips(new Clip("Tap", 1.1f, Ease.InOutSine)
            .Move(hand, (0, lifted), (0.35f, pressed), (0.55f, pressed), (1.1f, lifted))
            .Scale(hand, (0, 1), (0.35f, 0.88f), (0.55f, 0.88f), (1.1f, 1))
            .Scale(ripple, (0.35f, 0.3f), (1, 1.2f, Ease.OutQuad))
            .Alpha(ripple, (0.3f, 0), (0.4f, 1), (1, 0))
            .Looping()).StartingWith("Tap");
        return figure;
    }

    /// <summary>A cream card that springs open whenever it is shown.</summary>
    public static SceneObject Bubble(params SceneObject[] content)
    {
        var card = Card(content).Named("Board").Wide(860).Padded(new Insets(40, 36, 40, 46));
        card.Owner.Get<ColumnLayout>()!.Gap = 26;
        card.AddClips(
            new Clip("show", 0.35f).Scale(card, (0, 0.6f), (0.35f, 1, Ease.OutBack)),
            new Clip("close", NoviceGuide.CloseSeconds).Scale(card, (0, 1), (NoviceGuide.CloseSeconds, 0, Ease.InBack)))
            .StartingWith("show");
        return card;
    }

    /// <summary>Puts a halo behind the copy of something that a step introduces.</summary>
    public static SceneObject Haloed(SceneObject copy) => new SceneObject("Copy").Holding(Glow(330), copy);

    /// <summary>Looks like one of the wheel's buttons, but takes no taps.</summary>
    public static RoundButton ButtonCopy(string icon)
    {
        var copy = IconButton("ButtonCopy", icon, HintBase.ButtonSize);
        copy.Icon.Sized(HintBase.ButtonSize * 0.68f);
        copy.Enabled = false;
        return copy;
    }

    /// <summary>Shows the normal hint's price on a copy of its button, in plain decimal digits in every language.</summary>
    public static void ShowNormalHintPrice(RoundButton copy)
    {
        var price = AppFacade.Data.SkillData.NormalHintCost;
        copy.Price.Amount = price;
        copy.Price.Label.Text = price.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Draws something above the veil, or in its usual place again.</summary>
    public static void Highlight(ISceneNode node, bool yes)
    {
        if (node.Owner.IsDestroyed)
            return;

        var group = node.Owner.GetOrAdd<SortingGroup>();
        (group.Order, group.Enabled) = (HighlightOrder, yes);
    }
}
