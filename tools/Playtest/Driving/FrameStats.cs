namespace Qorvel.Playtest.Driving;

/// <param name="BytesPerFrame">Allocated by the main thread, on average.</param>
/// <param name="MostPictures">The most pictures that one frame's drawing had to rasterise itself.</param>
public sealed record FrameStats(int Frames, double P50Ms, double P99Ms, double MaxMs, long BytesPerFrame, long RssMb, int MostPictures);
