/*
 * Gives level buttons their shared tag and disc sprites, and routes Click to OnClick, so a
 * subclass overrides OnClick and Initialize for its own behaviour. An override of OnStart must
 * call this one to keep the tag.
 */
namespace Qorvel.WordGame.Map.Levels;

/// <summary>A level's button on the map.</summary>
public abstract class MapBaseLevel : Button
{
    public const string MapLevelTag = "MapLevel";

    protected static readonly Sprite solvedSprite = Shapes.Disc(Tone.Gold, 10);
    protected static readonly Sprite currentSprite = Shapes.Disc(Tone.Primary, 10);
    protected static readonly Sprite lockedSprite = Shapes.Disc(Tone.Disabled, 10);

    public virtual void Initialize() { }

    public virtual void OnClick() { }

    public override void Click() => OnClick();

    protected override void OnStart() => Owner.Tag = MapLevelTag;
}
