/*
 * Supplies the pictures by letter and sets up the object pool that BaseGame draws its cells from.
 * Compose creates the pool with its templates, and OnStart then initialises it and loads the
 * pictures, so spritesDictionary is null until OnStart has run.
 */
namespace Qorvel.WordGame.Play.Board;

/// <summary>The letter pictures of cells and wheel, and the owner of the play screen's pools.</summary>
public sealed class WordsDatabase : Component
{
    public const string Blank = " ";

    /// <summary>In the order of the pictures' numbers.</summary>
    private const string Alphabet = "ابپتثجچحخدذرزژسشصضطظعغفقکگلمنوهیآ";

    private static readonly SceneLookup<WordsDatabase> Lookup = new(includeInactive: true);

    public static WordsDatabase Instance => Lookup.Required;

    public IReadOnlyDictionary<string, Sprite> spritesDictionary { get; private set; } = null!;

    public ObjectPool objectPool { get; private set; } = null!;

    /// <summary>
    /// Asks the alphabet and not the dictionary, so BoardLayout can check a level before any
    /// picture is loaded. Blank does not pass, although it has a picture.
    /// </summary>
    public static bool HasPicture(char letter) => Alphabet.Contains(letter);

    protected override SceneObject Compose() => objectPool = new ObjectPool
    {
        CellTemplate = () => new Cell(),
        PanLetterTemplate = () => new PanLetter(),
        HintDownEffect = CellEffects.HintDown,
        HintFlyTrailEffect = CellEffects.HintTrail,
        MultiHintDownEffect = CellEffects.MultiHintDown,
        MultiHintEffect = CellEffects.MultiHintTrail,
        SpecificNormalEffect = CellEffects.Selectable,
        SpecificSelectEffect = CellEffects.Selected,
    };

    protected override void OnStart()
    {
        objectPool.InitPool();
        // A letter's position gives its file: the first is letter00, the second letter01.
        // Inserting a letter therefore shifts the picture of each one after it, and a repeated
        // letter would make ToDictionary throw.
        spritesDictionary = Alphabet
            .Select((letter, number) => (letter.ToString(), Art($"letters/letter{number:00}")))
            .Append((Blank, Art("letters/blank")))
            .ToDictionary();
    }
}
