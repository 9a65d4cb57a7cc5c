namespace Qorvel.Quenlo.GameApplication;

/// <summary>A request that another app show or send something.</summary>
public sealed record Intent(string Action)
{
    public const string ActionView = "android.intent.action.VIEW";
    public const string ActionSend = "android.intent.action.SEND";

    public string? Type { get; init; }

    public string? Data { get; init; }

    /// <summary>The only app that may answer; any when null.</summary>
    public string? Package { get; init; }

    public string? Text { get; init; }

    /// <summary>The extra "sms_body".</summary>
    public string? SmsBody { get; init; }

    /// <summary>The address of an attached file.</summary>
    public string? Stream { get; init; }

    public bool GrantsReadPermission { get; init; }
}
