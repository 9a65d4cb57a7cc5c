/*
 * Holds the attribution fields as texts. The two campaign ids start empty and the others null, so
 * a check for a missing value has to cover both.
 */
namespace Qorvel.WordGame.Store.Channels;

/// <summary>What the attribution service knows of an installation.</summary>
public sealed class AFConversionEntity
{
    public string? install_time { get; set; }
    public string? media_source { get; set; }
    public string? af_status { get; set; }
    public string? af_tranid { get; set; }
    public string? campaign { get; set; }
    public string campaign_id { get; set; } = "";
    public string af_c_id { get; set; } = "";
    public string? is_first_launch { get; set; }
    public string? af_message { get; set; }
}
