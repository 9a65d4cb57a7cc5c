using Microsoft.Extensions.Configuration;

namespace Qorvel.Server;

/// <summary>The settings that a server and its games must agree on.</summary>
public static class ServerSettings
{
    public const string EnvironmentPrefix = "WENDREL_";

    /// <summary>The built-in values, overridden by variables such as <c>WENDREL_SigningKeys__3</c>.</summary>
    public static IConfiguration Load() =>
        new ConfigurationBuilder().AddServerDefaults().AddEnvironmentVariables(EnvironmentPrefix).Build();

    /// <summary>Adds the built-in values. Sources added later override them.</summary>
    public static IConfigurationBuilder AddServerDefaults(this IConfigurationBuilder builder)
    {
        using var defaults = typeof(ServerSettings).Assembly.GetManifestResourceStream("appsettings.json")!;
        return builder.AddInMemoryCollection(new ConfigurationBuilder().AddJsonStream(defaults).Build().AsEnumerable());
    }

    /// <exception cref="FormatException">A key is missing or malformed.</exception>
    public static HashUtillity GetSigningKeys(this IConfiguration settings) =>
        new([.. settings.GetSection("SigningKeys").GetChildren().Select(key => key.Value ?? "")]);

    /// <inheritdoc cref="ServerLimits.From"/>
    public static ServerLimits GetLimits(this IConfiguration settings) => ServerLimits.From(settings.GetSection("Limits"));
}
