/*
 * Asks for the server's time and then for the activities' configuration when the scene starts,
 * provided activities are switched on. Both answers pass a length check and are parsed through
 * World.Background before they reach the shared CurrentActivityData. Its setters and
 * ChangeActivityData then work out which activities run. Listeners learn about the configuration
 * from an event and read the outcome from ProcessData.
 */
using Qorvel.WordGame.Support.Clients;
using Qorvel.WordGame.Support.Net;

namespace Qorvel.WordGame.Map.Activities;

/// <summary>Fetches the server's time and the activities' configuration, once, when its scene starts.</summary>
public sealed class ActivitysManager : Component
{
    /// <summary>Anything shorter cannot be an answer of the configuration server.</summary>
    public const int ShortestAnswer = 24;

    public void LoadSerConfig() => new ConfigLoadUtils(Owner)
        .PostServerConfig(WWWFormUtils.GetActivityForm(), (ok, text) => OnLocalConfigLoaded(ok, text).Forget());

    protected override void OnStart()
    {
        if (ConsoleManager._instacne is not { OpenActivity: true })
            return;

        After(0, () => new ConfigLoadUtils(Owner)
            .GetServerConfig(WordGameSettings.ServerTimeUrl, (ok, text) => ServerTimeGet(ok, text).Forget(), Owner));
        After(0.2f, LoadSerConfig);
    }

    private async Task ServerTimeGet(bool ok, string text)
    {
        var current = AppFacade.Data.CurrentActivityData;
        if (!ok || text.Length < ShortestAnswer)
        {
            current.ServerTimeSynchroed = false;
        }
        else if (await Parse<ServerTimeData>(text) is { data: { } now })
        {
            // The time goes in before the flag, because the flag's setter re-evaluates the
            // activities and compares their windows with ServerTime.
            current.ServerTime = CUtils.UnixToDateTime(now.time);
            current.ServerTimeSynchroed = true;
        }
    }

    private async Task OnLocalConfigLoaded(bool ok, string content)
    {
        var data = AppFacade.Data;
        if (!ok || content.Length < ShortestAnswer)
        {
            Announce(false);
        }
        else if (await Parse<JsonActivityData>(content) is { } answer)
        {
            data.ProcessData.ActivityData = answer.data;
            data.CurrentActivityData.ChangeActivityData(answer.data);
            Announce(true);
        }

        void Announce(bool succeeded)
        {
            // The event carries no argument, so the outcome has to be stored before listeners run.
            data.ProcessData.GetActivityConfig = succeeded;
            EventDispatcher.TriggerEvent(GlobalEvents.ActivityConfigLoadFinish);
        }
    }

    private async Task<T?> Parse<T>(string text) where T : class
    {
        // A null result stands for text that could not be read as T.
        var answer = await World.Background.Run(() => LenientJson.TryRead(text, out T? value, out _) ? value : null);
        if (answer is null)
            World.Log.Warning($"The configuration server's answer is not a {typeof(T).Name}.");

        return answer;
    }
}
