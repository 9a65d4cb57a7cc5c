using Qorvel.WordGame.Map.Scrolling;

namespace Qorvel.WordGame.Support.Buttons;

/// <summary>Brings the map back to the player's level. It fades in only while that level is out of sight.</summary>
public sealed class ButtonRefreshMap : MyButton
{
    private const float FadeSeconds = 1;

    private readonly CanvasGroup _group = new() { Alpha = 0, BlocksPointer = false };
    private Tween? _fade;

    public void OnLevelVisible(bool visible)
    {
        _fade?.Kill();
        _fade = Owner.FadeTo(visible ? 0 : 1, FadeSeconds);
        _group.BlocksPointer = !visible;
    }

    public override void OnButtonClick()
    {
        if (_group.Alpha >= 0.0001f)
            MapWorld.main?.ResetOldPostion(2);
    }

    protected override SceneObject Compose() => Owner.With(_group);

    protected override void OnStart()
    {
        base.OnStart();
        this.Subscribe(GlobalEvents.MapCurrentLevelVisible, OnLevelVisible);
    }
}
