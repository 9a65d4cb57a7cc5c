/*
 * Reads the game's source as text and its assembly by reflection, and joins the two: a call found
 * in the text is matched by method name to the compiled methods, which tell what parameter each
 * literal is passed for. The results are mentions, a name with the file that holds it. Everything
 * is loaded once into static properties, whose initializers run in the order written, so Root must
 * stay above Files, and Types above Methods.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Qorvel.Game.Tests.Content;

/// <summary>Finds the names that the game's source spells out. Names put together at run time are left to the gallery.</summary>
internal static partial class GameSource
{
    private const BindingFlags Everything =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    public static string Root { get; } = FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    public static IReadOnlyList<Type> Types { get; } = typeof(GameManagement).Assembly.GetTypes();

    /// <summary>
    /// Overloads and methods of the same name in different types share an entry. A name that the
    /// game does not declare gives an empty one, which drops the call.
    /// </summary>
    private static ILookup<string, MethodInfo> Methods { get; } =
        Types.SelectMany(type => type.GetMethods(Everything)).ToLookup(method => method.Name);

    private static (string File, string Code)[] Files { get; } =
    [
        .. Directory.GetFiles(Path.Combine(Root, "src", "Game"), "*.cs", SearchOption.AllDirectories)
            .Select(file => (Path.GetFileName(file), Comment.Replace(File.ReadAllText(file), ""))),
    ];

    /// <summary>
    /// Takes only lines that begin with the slashes, so a "//" inside a literal does not cut the
    /// code after it.
    /// </summary>
    [GeneratedRegex(@"^\s*//.*", RegexOptions.Multiline)]
    private static partial Regex Comment { get; }

    /// <summary>
    /// Skips interpolated literals and those followed by a plus, which are only parts of a name:
    /// "icons/coin" is taken, "icons/" + name is not.
    /// </summary>
    [GeneratedRegex("""(?<!\$)"(?<text>[\w/-]+)"(?!\s*\+)""")]
    private static partial Regex WholeName { get; }

    // Looks ahead only, so that calls within the arguments are found too.
    [GeneratedRegex("""
        \b(?<method>\w+)(<\w+>)?\(
        (?=( \s* (?<argument> (?> "(\\.|[^"\\])*" | (?<open>[(\[{]) | (?<-open>[)\]}])
                               | (?(open),|(?!)) | [^"()\[\]{},] )+ ) ,? )*)
        """, RegexOptions.IgnorePatternWhitespace | RegexOptions.ExplicitCapture)]
    private static partial Regex Call { get; }

    // A literal, or a choice between two.
    [GeneratedRegex("""^((?<parameter>\w+):\s*)?([^"]*\?\s*"(?<text>[^"]+)"\s*:\s*)?"(?<text>[^"]+)"\s*$""")]
    private static partial Regex LiteralArgument { get; }

    /// <summary>Every match of the pattern in the game's source, with its comments taken out.</summary>
    public static IEnumerable<Mention> Matches(Regex pattern) =>
        Files.SelectMany(source => pattern.Matches(source.Code).Select(match => new Mention(match.Value, source.File)));

    public static IEnumerable<Mention> Literals() =>
        Files.SelectMany(source =>
            WholeName.Matches(source.Code).Select(match => new Mention(match.Groups["text"].Value, source.File)));

    /// <summary>The literals passed for a parameter that every method of the called name agrees on.</summary>
    public static IEnumerable<Mention> Arguments(Func<ParameterInfo, bool> isWanted) =>
        from source in Files
        from call in Call.Matches(source.Code)
        from argument in call.Groups["argument"].Captures.Index()
        let literal = LiteralArgument.Match(argument.Item.Value)
        where literal.Success
        let parameters = Methods[call.Groups["method"].Value]
            .Select(method => ParameterOf(method, argument.Index, literal.Groups["parameter"].Value))
            .OfType<ParameterInfo>()
            .Where(parameter => parameter.ParameterType == typeof(string) || IsVariadic(parameter))
            .ToList()
        where parameters.Count > 0 && parameters.All(isWanted)
        from text in literal.Groups["text"].Captures
        select new Mention(text.Value, source.File);

    /// <summary>
    /// Finds the parameter that a written argument lands on, or null if the method has none there.
    /// An extension method's first parameter is dropped, since the receiver stands before the dot.
    /// A place past the end falls to the variadic parameter: with (string a, params string[] rest),
    /// place 2 gives rest.
    /// </summary>
    private static ParameterInfo? ParameterOf(MethodInfo method, int place, string name)
    {
        var parameters = method.GetParameters()[(method.IsDefined(typeof(ExtensionAttribute)) ? 1 : 0)..];
        return name != ""
            ? Array.Find(parameters, parameter => parameter.Name == name)
            : parameters.ElementAtOrDefault(place) ?? Array.Find(parameters, IsVariadic);
    }

    /// <summary>
    /// The compiler marks params arrays with the first attribute and other params collections with
    /// the second.
    /// </summary>
    private static bool IsVariadic(ParameterInfo parameter) =>
        parameter.IsDefined(typeof(ParamArrayAttribute)) || parameter.IsDefined(typeof(ParamCollectionAttribute));

    /// <summary>
    /// Climbs from the test's output folder to the one with the solution file, and throws once
    /// there is no parent left.
    /// </summary>
    private static string FindRoot(DirectoryInfo folder) => File.Exists(Path.Combine(folder.FullName, "Wendrel.slnx"))
        ? folder.FullName
        : FindRoot(folder.Parent ?? throw new DirectoryNotFoundException("The tests must run inside the repository."));

    /// <summary>
    /// The text form goes straight into failure messages, as name and file.
    /// </summary>
    public sealed record Mention(string Name, string File)
    {
        public override string ToString() => $"{Name} ({File})";
    }
}
