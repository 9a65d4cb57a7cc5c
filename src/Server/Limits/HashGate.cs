namespace Qorvel.Server.Limits;

/// <summary>
/// Lets only a few password hashings run at once. Each takes a core for a long while, so unbounded they would starve the
/// thread pool and slow every other request; a hashing that waits here holds no thread.
/// </summary>
internal sealed class HashGate(int width)
{
    private readonly SemaphoreSlim _slots = new(width);

    public async Task<T> RunAsync<T>(Func<T> hashing)
    {
        await _slots.WaitAsync().ConfigureAwait(false);
        try
        {
            return hashing();
        }
        finally
        {
            _slots.Release();
        }
    }
}
