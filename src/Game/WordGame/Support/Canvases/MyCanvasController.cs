/*
 * Keeps the current screen and swaps it for another, hiding the old one before it shows the new
 * one. The overload that takes a type looks up the canvas and also sets the shared settings
 * button, which is hidden on the daily screen; the overload that takes a canvas leaves that button
 * alone.
 */
namespace Qorvel.WordGame.Support.Canvases;

/// <summary>Shows one full screen at a time.</summary>
/// <param name="baseCanvas">A canvas for each type, by the type's number.</param>
public sealed class MyCanvasController(IReadOnlyList<MyCanvas> baseCanvas, SceneObject rubyBalance) : Component
{
    private static readonly SceneLookup<MyCanvasController> Lookup = new();

    public static MyCanvasController? instance => Lookup.Value;

    public MyCanvas? current { get; private set; }

    public void ShowCanvas(MyCanvasType type, bool atOnce)
    {
        ShowCanvas(GetCanvas(type), atOnce);
        if (type == MyCanvasType.Daily)
            TogetherCanvasController.instance?.HideSettingButton();
        else
            TogetherCanvasController.instance?.ShowSettingButton();
    }

    public void ShowCanvas(MyCanvas canvas, bool atOnce)
    {
        // There is nothing to hide the first time. Asking for the current canvas again hides it
        // and then shows it.
        current?.Hide();
        current = canvas;
        if (atOnce)
            canvas.ShowAtOnce();
        else
            canvas.Show();
    }

    public MyCanvas GetCanvas(MyCanvasType type)
    {
        // The list must follow the order of the enum: Daily reads entry 2, and a list too short
        // for the type throws.
        var canvas = baseCanvas[(int)type];
        canvas.canvasType = type;
        return canvas;
    }

    public void SetRubyBalanceShow(bool isShow) => rubyBalance.IsActive = isShow;

    /// <returns>Null before the first canvas is shown.</returns>
    public MyCanvasType? GetCurrentCanvasType() => current?.canvasType;

    public void OperateOldUserScore()
    {
        ScoreController.Instance?.CountLastScore();
        World.EncryptedPreferences.SetBool(nameof(OperateOldUserScore), true);
    }
}
