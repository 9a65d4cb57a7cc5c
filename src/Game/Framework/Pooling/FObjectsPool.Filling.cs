/*
 * Fills the pools from the configuration in three ways: blocking, one load after another, or all
 * loads overlapping. Each way checks the configuration first, creates hidden objects from a
 * template, and puts them in the pool dictionary that GetObject reads. Listeners hear of progress
 * through one delegate, so they should be added before filling starts.
 */
namespace Qorvel.Framework.Pooling;

public sealed partial class FObjectsPool
{
    private const string InProgressText = "ﯼﺭﺍﺬﮔﺭﺎﺑ ﻝﺎﺣ ﺭﺩ";
    private const string DoneText = "ﺪﺷ ﻡﺎﺠﻧﺍ ﯼﺭﺍﺬﮔﺭﺎﺑ";

    private PoolingProgress? _onLoadProcess;

    private int Total => Config?.Value.Count ?? 0;

    public void AddListenerToLoadProcess(PoolingProgress listener) => _onLoadProcess += listener;

    /// <summary>Fills the pools anew before it returns. A missing template ends it without the last report.</summary>
    public void StartPooling()
    {
        if (!CheckConfiguration())
            return;

        foreach (var (index, (name, config)) in Config.Value.Index())
        {
            ReportProgress(index);
            // Drops any earlier list, so that Stock appends to an empty one and a second call does
            // not double the pool.
            _pools[name] = [];
            if (config.DontInstantiateAtStartup)
                continue;

            if (CreateObjects(config, config.Count) is not { } objects)
                return;

            Stock(name, objects);
        }

        ReportDone();
    }

    public async Task StartPoolingAsync()
    {
        if (!CheckConfiguration())
            return;

        // Filters before numbering, so deferred pools leave no gap: with A, a deferred B, and C,
        // the reports are 1 and 2. A deferred pool gets no entry here, and its first GetObject
        // makes it through Prepare.
        foreach (var (index, (name, config)) in Config.Value.Where(pool => !pool.Value.DontInstantiateAtStartup).Index())
        {
            // Awaiting inside the loop keeps one load in flight at a time. A false result ends the
            // filling without the final report.
            if (!await Fill(name, config, index + 1, Resources.LoadAssetAsync<SceneTemplate>(config.Bundle, config.Asset)))
                return;
        }

        ReportDone();
    }

    /// <summary>
    /// Each Fill runs on by itself, so its report can arrive after the later ones of this loop. A
    /// null request is passed over and the loop goes on.
    /// </summary>
    public void StartPooling2()
    {
        if (!CheckConfiguration())
            return;

        foreach (var (index, (name, config)) in Config.Value.Index())
        {
            if (Resources.StartLoadAssetAsync<SceneTemplate>(config.Bundle, config.Asset) is { } request)
                Fill(name, config, index + 1, request).Forget();

            ReportProgress(index + 2);
        }

        ReportDone();
    }

    /// <summary>
    /// False means that the template was missing; nothing is stocked or reported then.
    /// </summary>
    private async Task<bool> Fill(string name, CPoolConfig config, int index, Task<SceneTemplate?> template)
    {
        if (CreateObjects(await template, config, config.Count) is not { } objects)
            return false;

        ReportProgress(index);
        Stock(name, objects);
        return true;
    }

    /// <summary>
    /// Keeps objects that GetObject may have prepared while the load was pending: 5 prepared and 5
    /// loaded give a pool of 10. The result is a new list, so a reference to the old one goes
    /// stale.
    /// </summary>
    private void Stock(string name, List<SceneObject> objects) =>
        _pools[name] = [.. _pools.GetValueOrDefault(name, []), .. objects];

    private void ReportProgress(int index) => _onLoadProcess?.Invoke(false, Total, index, InProgressText);

    /// <summary>
    /// The index is that of the last pool counted from zero: 4 pools give a total of 4 and an index
    /// of 3.
    /// </summary>
    private void ReportDone() => _onLoadProcess?.Invoke(true, Total, Total - 1, DoneText);
}
