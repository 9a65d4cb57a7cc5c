/*
 * Draws one member as a row: place or medal, name, league figure and level. Init overwrites each
 * of these cells, so RowPool can reuse a row for another member without clearing it first.
 */
using Qorvel.Protocol;

namespace Qorvel.Social;

/// <summary>A member of a team that the player is looking at.</summary>
public sealed class ItemTeamsInfo : Component
{
    public const float Height = 164.4f;

    private Label _rank = null!;
    private RtlLabel _name = null!;
    private Label _cup = null!;
    private Label _level = null!;
    private Label _levelText = null!;
    private Image _spriteLead = null!;

    /// <param name="index">The place, from 1.</param>
    /// <param name="spriteLead">A medal, which is shown instead of the place.</param>
    public void Init(int index, PlayerTeamMemeber items, string levelText, ILocalizeDetect localizeDetect, Sprite? spriteLead)
    {
        // Written even when a medal will cover for it; the last assignment enables either the
        // number or the medal, never both.
        _rank.Text = localizeDetect.Number(index);
        _name.Text = items.PlayerName;
        _cup.Text = localizeDetect.Number(items.PlayerLeagueIndex);
        _level.Text = localizeDetect.Number(items.PlayerLevelIndex);
        // Passed in ready-made, so that the caller looks the word up once for the whole list.
        _levelText.Text = levelText;
        (_spriteLead.Sprite, _spriteLead.Enabled, _rank.Enabled) = (spriteLead, spriteLead is not null, spriteLead is null);
    }

    /// <summary>
    /// Number and medal share one box of 100 by 100, so the name starts at the same place in either
    /// case.
    /// </summary>
    protected override SceneObject Compose() => Owner.Tall(Height).Holding(ListRow(
        Box(100, 100, _rank = NumberText(), _spriteLead = new Image { KeepAspect = true }.Sized(100)),
        _name = TypedText().Leading().Flexible(),
        IconValue("league-cup", _cup = NumberText(size: TypeScale.Body)),
        Column(-12, _levelText = Caption().Font(TypeScale.Small), _level = NumberText().Colored(Palette.Teal)).Wide(130))
        .Stretched());
}
