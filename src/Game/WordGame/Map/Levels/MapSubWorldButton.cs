/*
 * Draws a sub-world's medal with its lock and name ribbon, and plays their clips. Compose builds
 * the parts and registers the clips by name, so it has to run before PlayAnimation or Unlock plays
 * one. A click animates the gate and its path and makes a sound, but loads no level.
 */
using Qorvel.WordGame.Play.Library.Worlds;

namespace Qorvel.WordGame.Map.Levels;

/// <summary>The gate of a sub-world. Only a world's first gate keeps its name on show; a tap shows any other's briefly.</summary>
public sealed class MapSubWorldButton(SubWorld subWorldInfo, int firstLevel, Sprite emblem, Polyline path) : Button
{
    public const float UnlockSeconds = 1;

    private const string UnlockClip = "Unlock";
    private const float ClickSeconds = 1.4f;

    private SceneObject _lockedRender = null!;
    private SceneObject _name = null!;

    public Image Icon { get; } = Shape(emblem, 170, 170);
    public ClipPlayer animator { get; private set; } = null!;
    /// <summary>
    /// The unlock count runs one ahead of firstLevel: with firstLevel 18, this turns true at 19.
    /// </summary>
    public bool isUnLock => AppFacade.Data.LevelData.CurrentAbsUnlockLevel - 1 >= firstLevel;

    private bool OpensWorld => subWorldInfo.index == 0;

    public override void Click()
    {
        PlayAnimation();
        Sound.instance.PlayButton();
    }

    public void PlayAnimation()
    {
        (Interactable, _name.IsActive) = (false, true);
        // The name must match a clip registered in Compose; an unlocked gate with index 2 plays
        // "ClickSubworldUnlock".
        animator.Play((OpensWorld ? "ClickWorld" : "ClickSubworld") + (isUnLock ? UnlockClip : ""));
        // Taps stay off until the clip's time is up, so a second one cannot restart it midway.
        Timer.Schedule(this, ClickSeconds, () => (Interactable, _name.IsActive) = (true, OpensWorld));

        // Starts from StartWidth, not the current Width, so repeated swells cannot add up.
        var width = path.StartWidth;
        Tween.Number(width * 1.5f, width, ClickSeconds / 2, value => path.Width = value).BoundTo(path);
    }

    public void Unlock()
    {
        animator.Play(UnlockClip);
        Sound.instance.Play(Sound.Others.UnlockWorld);
        Flourish.Sparkles(Owner, Owner.Position, reach: OpensWorld ? 480 : 260);
    }

    public void MoveCamera() { }

    protected override SceneObject Compose()
    {
        var medal = Shape(Shapes.Disc(Tone.Night, 12), 230, 242).Holding(Icon.At(0, 6));
        _lockedRender = Shape(Shapes.DarkPill, 222, 222).At(0, 6).Holding(Ui.Icon("lock", 110));
        _lockedRender.IsActive = AppFacade.Data.LevelData.UnlockedMapLevel < firstLevel;

        var title = Title().Font(52);
        title.Text = MapArt.NameOf(subWorldInfo);
        _name = Ribbon(title, 640, Tone.Secondary).At(0, -170).Scaled(0.85f);
        _name.IsActive = OpensWorld;

        // The lock shakes until 0.4 and shrinks to nothing by 0.8, hidden by scale alone as
        // IsActive is left as it was. The medal swells from 0.6 and settles at the end.
        animator = this.AddClips(
            new Clip(UnlockClip, UnlockSeconds)
                .Rotate(_lockedRender, (0, 0), (0.1f, 12), (0.2f, -12), (0.3f, 12), (0.4f, 0))
                .Scale(_lockedRender, (0.4f, 1), (0.8f, 0, Ease.InBack))
                .Scale(medal, (0.6f, 1), (0.8f, 1.2f), (UnlockSeconds, 1)),
            Rattle("ClickWorld"), Rattle("ClickSubworld"), Bounce("ClickWorldUnlock"), Bounce("ClickSubworldUnlock"));

        Owner.Named("Gate").Tagged(MapBaseLevel.MapLevelTag).Sized(240).Holding(medal.Holding(_lockedRender), _name);
        return OpensWorld ? Owner.Holding(Flourish.Glitter(420, 320)) : Owner;

        Clip Rattle(string name) => new Clip(name, ClickSeconds).Rotate(medal, (0, 0), (0.1f, 8), (0.25f, -8), (0.4f, 0));

        Clip Bounce(string name) => new Clip(name, ClickSeconds).Scale(medal, (0, 1), (0.15f, 1.15f), (0.5f, 1, Ease.OutBack));
    }
}
