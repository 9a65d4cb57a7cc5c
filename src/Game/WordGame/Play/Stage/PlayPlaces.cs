namespace Qorvel.WordGame.Play.Stage;

/// <summary>Where things stand on the play screen, in canvas units from its centre.</summary>
public static class PlayPlaces
{
    /// <summary>The room of the crossword, whose square board is as high as it.</summary>
    public static Rect Board => new(new Vector2(-505, -25), new Vector2(505, 785));

    public static Vector2 Preview => new(0, -140);

    public static Vector2 Compliment => new(0, -130);

    public static Vector2 Wheel => new(0, -570);

    public static Vector2 BonusChest => new(-440, -100);

    public static Vector2 ScorePanel => new(440, -100);

    public static Vector2 Shuffle => new(-440, -270);

    public static Vector2 NormalHint => new(440, -270);

    public static Vector2 MultiHint => new(-440, -800);

    public static Vector2 SpecificHint => new(440, -800);

    /// <summary>The coin of the header's balance.</summary>
    public static Vector2 CoinBalance => new(-465, 870);
}
