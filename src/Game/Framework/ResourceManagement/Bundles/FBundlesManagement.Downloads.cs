/*
 * Runs a batch of downloads side by side, up to a limit, as a sequence of frame waits. Names move
 * from a queue to the running set and then to the finished dictionary, and IsDone alone decides
 * the last move, not success. Nothing starts until the sequence is enumerated. Run one batch at a
 * time, since the finished dictionary is shared and cleared at the start.
 */
namespace Qorvel.Framework.ResourceManagement.Bundles;

public sealed partial class FBundlesManagement
{
    private readonly Dictionary<string, IBundleDownload> _finishedDownloadRequests = [];

    /// <summary>Those of the latest batch, by name.</summary>
    internal IReadOnlyDictionary<string, IBundleDownload> FinishedDownloadRequests => _finishedDownloadRequests;

    /// <summary>
    /// False for an empty sequence, whereas IsDownloadOperationsDone is true for one.
    /// </summary>
    internal static bool IsAnyOperationDone(IEnumerable<IBundleDownload> requests) => requests.Any(request => request.IsDone);

    internal static bool IsDownloadOperationsDone(IEnumerable<IBundleDownload> requests) =>
        requests.All(request => request.IsDone);

    /// <param name="downloadCallBack">Gets the progress of the whole batch, from 0 to 1, in each frame and at the end.</param>
    internal IEnumerable<Wait> BatchDownload(
        IReadOnlyDictionary<string, IBundleDownload> downloadRequests, uint maxParallelDownloadCount,
        Action<float> downloadCallBack)
    {
        _finishedDownloadRequests.Clear();
        var queued = new Queue<string>(downloadRequests.Keys);
        OrderedDictionary<string, IBundleDownload> running = [];
        while (queued.Count + running.Count > 0)
        {
            // A limit of 0 counts as 1. Otherwise nothing would start and the outer loop would
            // never end.
            while (running.Count < Math.Max(maxParallelDownloadCount, 1) && queued.TryDequeue(out var name))
                (running[name] = downloadRequests[name]).Start();

            if (!IsAnyOperationDone(running.Values))
            {
                ReportProgress();
                yield return Wait.Frame;
            }

            // Reverse copies the entries before yielding the first, which allows removal from the
            // dictionary inside the loop.
            foreach (var (name, request) in running.Reverse().Where(each => each.Value.IsDone))
            {
                running.Remove(name);
                _finishedDownloadRequests.Add(name, request);
            }
        }

        ReportProgress();

        // Queued requests count as 0: of 4 requests, one finished at 1 and one running at 0.5 give
        // 1.5 / 4 = 0.375. An empty batch reports 1 instead of dividing by zero.
        void ReportProgress() => downloadCallBack(downloadRequests.Count == 0
            ? 1
            : running.Values.Concat(_finishedDownloadRequests.Values).Sum(request => request.Progress) / downloadRequests.Count);
    }
}
