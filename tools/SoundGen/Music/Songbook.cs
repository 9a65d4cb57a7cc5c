namespace Qorvel.SoundGen.Music;

/// <summary>Our four tunes, each named for its mode: a low opening, a climb, and a stepwise way home.</summary>
internal static class Songbook
{
    /// <summary>On C: bright, in a swaying six.</summary>
    public static Tune Mahur { get; } = new("main-menu-music", Beat: 0.32, BeatsPerBar: 6,
        Drone: "C3 G3",
        Bass: "C3:3 G3:2 C4 | C3:3 G3:3 | D3:3 G3:2 D4 | G2:3 G3:3 | C3:3 G3:2 C4 | E3:3 G3:3 | G2:3 G3:2 D4 | C3:3 G3:3",
        Drum: "G2:2 G3 G3:2 G3 | G2:3 G3:3",
        Melody: """
            G4:2 C5 C5:2 D5    | E5:2 D5 C5:3~       | D5 E5 F5 E5:2 D5   | E5>D5:4~ -:2
            G4:2 C5 C5:2 D5    | E5:2 F5 G5:3~       | F5 E5 D5 E5 D5 B4  | C5:4~ -:2
            G5:2 G5 A5>G5:2 F5 | E5 F5 G5 A5:3~      | G5:2 F5 G5>F5:2 E5 | D5 E5 F5 G5:3
            G5:2 E5 F5>E5:2 D5 | E5:2 D5 E5>D5:2 C5  | B4 C5 D5 C5 B4 A4  | G4:4~ -:2
            C5:2 G4 A4:2 B4    | C5:2 D5 E5:3~       | F5 E5 D5 E5 D5 C5  | D5:4~ -:2
            E5 F5 G5 F5:2 E5   | C5 D5 E5 F5>E5:2 D5 | D5 C5 B4 G4 A4 B4  | C5:3 C4:3
            """);

    /// <summary>On A: tender, leaning on the quarter tone above its home note.</summary>
    public static Tune Shur { get; } = new("game-music1", Beat: 0.42, BeatsPerBar: 8,
        Drone: "A2 E3",
        Bass: "A2:4 A3:4 | A2:4 E3:2 A3:2 | G2:4 G3:4 | A2:4 E3:2 A3:2",
        Drum: "A2:6 A3:2 | A2:4 A3:4",
        Melody: """
            G4 A4 Bp4 C5 Bp4:2 A4:2 | A4:6~ -:2               | A4 Bp4 C5 D5 D5>C5:2 Bp4:2    | C5 Bp4 A4 G4 A4:4~
            C5:2 D5:2 D5:4~         | E5 D5 C5 Bp4 C5:2 D5:2  | D5>C5:2 Bp4 C5 C5>Bp4:2 A4 G4 | A4:4 E4:2 A4:2
            D5:2 E5 F5 E5:4~        | G5 F5 E5 D5 E5:2 -:2    | F5>E5:2 D5 E5 E5>D5:2 C5 D5   | D5>C5:2 Bp4 C5 D5:4~
            C5 D5 E5 D5 C5:2 Bp4:2  | Bp4 C5 D5 C5 Bp4:2 A4:2 | G4 A4 Bp4 C5 C5>Bp4:3 G4      | A4:4~ A3:2 -:2
            """);

    /// <summary>On D: serene, in a limping seven.</summary>
    public static Tune Nava { get; } = new("game-music2", Beat: 0.43, BeatsPerBar: 7,
        Drone: "D3 A3",
        Bass: "D3:3 A3:4 | D3:3 A3:2 D4:2 | C3:3 G3:4 | D3:3 A3:2 D4:2",
        Drum: "A2:3 A3:4 | A2:3 A3:2 A3:2",
        Melody: """
            A4 Bp4 C5 D5:4~     | C5 D5 E5 F5:2 E5:2   | F5>E5:2 D5 C5:2 E5:2   | D5:5~ -:2
            D5 C5 Bp4 A4:2 G4:2 | C5 Bp4 A4 Bp4:4~     | C5:2 D5 F5>E5:2 C5:2   | D5:5 -:2
            D5 E5 F5 G5:4~      | A5>G5:2 F5 E5:2 F5:2 | G5 F5 E5 F5:2 D5:2     | E5:5~ -:2
            F5 E5 D5 E5:2 C5:2  | D5 C5 Bp4 C5:2 A4:2  | Bp4 C5 D5 F5>E5:2 C5:2 | D5:3~ D4:2 -:2
            """);

    /// <summary>On C with a quarter tone below it: a lullaby in slow three.</summary>
    public static Tune BayatTork { get; } = new("game-music3", Beat: 0.46, BeatsPerBar: 6,
        Drone: "C3 G3",
        Bass: "C3:2 G3:4 | C3:2 G3:2 C4:2 | G2:2 G3:4 | C3:2 G3:2 E3:2",
        Drum: "G2:6 | G2:4 G3:2",
        Melody: """
            G4:2 A4 Bp4 C5:2 | C5:4~ -:2           | C5 D5 E5>D5:2 C5 Bp4 | C5:4 -:2
            C5 D5 E5:2 E5:2  | F5>E5:2 D5:2 C5:2   | D5 C5 Bp4 A4 Bp4:2   | G4:4~ -:2
            E5:2 F5:2 G5:2   | G5:3~ F5 E5:2       | G5>F5:2 E5 D5 E5 F5  | E5:4~ -:2
            E5 D5 C5:2 D5:2  | D5>C5:2 Bp4 A4 G4:2 | A4 Bp4 C5 D5 C5 Bp4  | C5:3~ C4:3
            """);
}
