namespace Qorvel.WordGame.Map.Panels;

/// <summary>A tier of the level ladder. Its hidden button would lead into the next level, once.</summary>
public sealed class LevelPanelContent : LadderRow
{
    public bool clickGo { get; private set; }

    protected override string ThresholdText(int gear) => $"{ArabicIndic(gear)}lv";

    protected override void OnStart() => Getbutton.Clicked += () =>
    {
        if (!clickGo)
            ActivityPanel.StartNextLevel();

        clickGo = true;
    };
}
