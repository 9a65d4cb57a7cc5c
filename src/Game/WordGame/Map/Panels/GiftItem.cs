/*
 * Shows one reward as a picture on a disc with its amount beside it. Show reads the two reward
 * slots of a tier through RewardsOf and adds an item to the parent for each filled one, on top of
 * the children already there.
 */
using Qorvel.WordGame.Map.Activities;

namespace Qorvel.WordGame.Map.Panels;

/// <summary>The picture and the amount of one reward.</summary>
public sealed class GiftItem(ActivityRewardKind kind) : Component
{
    public string gifttittle { get; init; } = "×";
    public Label giftNum { get; } = NumberText(size: 36);

    /// <summary>
    /// A slot counts as filled by its kind alone: coins with an amount of 0 are still listed, and a
    /// slot of kind None is dropped whatever its amount.
    /// </summary>
    public static IEnumerable<(int Kind, int Amount)> RewardsOf(ActivityItemGearData tier) =>
        new[] { (Kind: tier.gearReward1, Amount: tier.gearReward1Num), (Kind: tier.gearReward2, Amount: tier.gearReward2Num) }
            .Where(reward => reward.Kind != (int)ActivityRewardKind.None);

    public static void Show(ActivityItemGearData tier, SceneObject parent)
    {
        foreach (var (reward, amount) in RewardsOf(tier))
            parent.AddChild(new GiftItem((ActivityRewardKind)reward)).SetText(ArabicIndic(amount), fitSize: false);
    }

    public void SetText(string number, bool fitSize)
    {
        // The label is made with the item and not in Compose, so the text does not depend on the
        // layout. An amount of 5 reads "×5".
        giftNum.Text = gifttittle + number;
        if (!fitSize)
            return;

        giftNum.Scaled(1).Font(50).AutoHeight = true;
    }

    protected override SceneObject Compose()
    {
        // A sale kind shares the picture of its plain kind, and only the tag added below tells
        // them apart. A kind without a picture of its own shows the gift.
        var picture = Icon(kind switch
        {
            ActivityRewardKind.Coins => "coin",
            ActivityRewardKind.NormalHints or ActivityRewardKind.NormalHintSale => "hint-normal",
            ActivityRewardKind.SpecificHints or ActivityRewardKind.SpecificHintSale => "hint-specific",
            ActivityRewardKind.MultiHints or ActivityRewardKind.MultiHintSale => "hint-multi",
            _ => "gift",
        }, 56);
        var disc = Shape(Shapes.Disc(Tone.Night, 0), 76, 76).Holding(picture);
        if (kind is ActivityRewardKind.NormalHintSale or ActivityRewardKind.SpecificHintSale or ActivityRewardKind.MultiHintSale)
            disc.Holding(Icon("sale-tag", 44).At(-26, 26));

        return Owner.With(new RowLayout { Gap = 6 }).Holding(disc, giftNum);
    }
}
