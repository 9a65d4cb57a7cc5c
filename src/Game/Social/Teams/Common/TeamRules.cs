namespace Qorvel.Social;

public static class TeamRules
{
    public const int MemberLimit = 50;
    public const int MinNameLength = 3;
    public const int MaxNameLength = 25;
    /// <summary>
    /// The server keeps a description to the same length. Every list of teams carries each one's description, so one without
    /// a bound could make a list too large for every player to read; the field stops here, so nothing typed is cut unseen.
    /// </summary>
    public const int MaxDescriptionLength = 300;

    /// <summary>
    /// The server passes a message on cut to the same length, and every member's chat replays the stored messages; the field
    /// stops here, so that what the team reads is what was typed.
    /// </summary>
    public const int MaxChatLength = 500;

    /// <summary>
    /// The server keeps three line breaks in a message or a description and makes spaces of the rest; the fields stop at as
    /// many, and the chat and the team's page show no more, whatever the server sends.
    /// </summary>
    public const int MaxLineBreaks = 3;
    public const int CreationPrice = 100;
    public const int RequiredLevelStep = 50;
    public const int DonorLimit = 5;

    /// <summary>A team's type, as it travels.</summary>
    public const int Open = 0, Closed = 1;

    public static int TypeOf(bool isOpen) => isOpen ? Open : Closed;

    public static string TypeText(bool isOpen) => Locale.GetTermTranslation(isOpen ? "Opening" : "Close");

    /// <summary>Such as "12 / 50".</summary>
    public static string OutOf(int count, int total) => $"{Locale.Number(count)} / {Locale.Number(total)}";
}
