using Qorvel.WordGame.Support.Net;
using Qorvel.WordGame.Support.Notices;
using Toast = Qorvel.WordGame.Support.Notices.Toast;

namespace Qorvel.WordGame.Support.Clients;

/// <summary>Fetches the settings of the word collector.</summary>
public sealed class ServerConfigLoadUtils
{
    private const int LongestEmptyReply = 22;

    /// <summary>The main configuration is no longer served, so nothing is sent.</summary>
    public void GetServerConfig(WWWForm form, Action<bool> callback) { }

    /// <summary>Answers only when the packed file is missing.</summary>
    public void GetLocalServerConfig(string fileName, Action<bool> callback)
    {
        if (ServerClient.ReadPacked(fileName) is null)
            callback(false);
    }

    /// <summary>A well-formed reply without settings is not answered: the defaults stay.</summary>
    public void GetReportWordConfig(Action<bool> callback) => ServerClient.Send(
        downloads => downloads.GetString(
            WordGameSettings.ReportWordConfigUrl, (text, _) => Install(text, callback), _ => callback(false)),
        _ => callback(false));

    public void OnMainConfigError(Action<bool> callback)
    {
        if (ConsoleManager._instacne is { UseTestURL: true })
            Toast.instance?.ShowMessage("服务器配置加载失败", 1.5f, ToastPositionEnum.low, 35);

        callback(false);
        AppFacade.Data.ProcessData.GetMainConfig = false;
    }

    private static void Install(string text, Action<bool> callback)
    {
        if (text.Length <= LongestEmptyReply || !LenientJson.TryRead(text, out ReportWordEntity? reply, out _))
        {
            callback(false);
        }
        else if (reply?.data is { } settings)
        {
            AppFacade.Data.ReportWordData = settings;
            callback(true);
        }
    }
}
