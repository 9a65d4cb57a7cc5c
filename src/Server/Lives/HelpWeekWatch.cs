using Qorvel.Server.Chat;

namespace Qorvel.Server.Lives;

/// <summary>Tells those who are online when a new week begins. The stored counts lapse by themselves.</summary>
internal sealed class HelpWeekWatch : IDisposable
{
    private static readonly TimeSpan Period = TimeSpan.FromMinutes(1);

    private readonly ITimer _timer;
    private long _week;

    public HelpWeekWatch(TeamHub hub, TimeProvider time)
    {
        _week = HelpWeek.Of(time.GetUtcNow().UtcDateTime);
        _timer = time.CreateTimer(_ =>
        {
            var week = HelpWeek.Of(time.GetUtcNow().UtcDateTime);
            if (Interlocked.Exchange(ref _week, week) != week)
                hub.TellEveryone(Envelope.Of(TeamMethods.HelpsReset, $""));
        }, null, Period, Period);
    }

    public void Dispose() => _timer.Dispose();
}
