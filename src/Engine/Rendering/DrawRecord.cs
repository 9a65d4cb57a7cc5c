namespace Qorvel.Engine.Rendering;

/// <summary>How a graphic stood in one drawn frame; comparing two tells whether its pixels must be painted again.</summary>
internal readonly record struct DrawRecord(
    long Frame, int Index, DrawRecord.Appearance Look, Rect Bounds, bool IsScaleSteady, bool IsRough)
{
    public readonly record struct Appearance(int Revision, Matrix3x2 Matrix, Rect LocalBounds, float Alpha, Rect Clip);
}
