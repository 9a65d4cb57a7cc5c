namespace Qorvel.WordGame.Support.Canvases;

/// <summary>Lowers the top edge of the play screen and of its guides.</summary>
public sealed class PlaySceneAdapt(SceneObject adjustUI, SceneObject userGuid) : NotchAdapter
{
    private const float TopOffset = -44;

    protected override void Adapt()
    {
        adjustUI.OffsetMax = adjustUI.OffsetMax with { Y = TopOffset };
        userGuid.OffsetMax = userGuid.OffsetMax with { Y = TopOffset };
    }
}
