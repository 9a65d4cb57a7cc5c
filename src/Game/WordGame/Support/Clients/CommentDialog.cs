/*
 * Takes a star count from the dialog's parameters, paints it when shown, and posts it with the
 * typed comment on send. The post has no reply handlers, so whether the dialog closes depends on
 * local state alone.
 */
using System.Runtime.InteropServices;
using System.Text.Json;
using Qorvel.WordGame.Support.Net;

namespace Qorvel.WordGame.Support.Clients;

/// <summary>Sends the player's rating together with a comment.</summary>
public sealed partial class CommentDialog : Dialog
{
    public const string StarsParameter = "rateStarCount";

    private const int RewardedStars = 4;

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private InputField _input = null!;
    private int _stars;

    /// <summary>Whether the first good rating earns the rating gift, for which the dialog then stays open.</summary>
    public bool GiveCoin { get; init; }

    public override void Show()
    {
        // Must be set before ShowStars, which paints from it; without parameters the rating is 0.
        _stars = dialogParams?.getExtraInt(StarsParameter) ?? 0;
        ShowStars();
        base.Show();
    }

    public void OnClickComment()
    {
        var row = new
        {
            appVersion = "",
            model = World.Device.Model,
            osVersion = RuntimeInformation.OSDescription,
            platform = "android",
            rate = CUtils.Text(_stars),
            comment = _input.Text,
        };
        ServerClient.PostRow(WordGameSettings.CommentUrl, JsonSerializer.Serialize(row, Indented));
        // With GiveCoin and 4 or more stars, the first send raises the stored flag and leaves the
        // dialog open; a second send finds the flag and closes it.
        if (GiveCoin && _stars >= RewardedStars && !CUtils.Encrypted.GetBool(PrefKeys.RateGiveCoin))
            CUtils.Encrypted.SetBool(PrefKeys.RateGiveCoin, true);
        else
            Close();
    }
}
