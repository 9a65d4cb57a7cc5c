namespace Qorvel.Playtest.Driving;

/// <param name="BytesPerFrame">Allocated by the main thread, on average.</param>
/// <param name="MostPictures">The most pictures that one frame's drawing had to rasterise itself.</param>
/// <param name="Painted">How many frames painted any pixel.</param>
/// <param name="WorkMs">The frames' own time, stepped and drawn, added up.</param>
/// <param name="ProcessorMs">The processor time of the whole process meanwhile, all its threads together.</param>
public sealed record FrameStats(
    int Frames,
    double P50Ms,
    double P99Ms,
    double MaxMs,
    long BytesPerFrame,
    long RssMb,
    int MostPictures,
    int Painted,
    double WorkMs,
    double ProcessorMs);
