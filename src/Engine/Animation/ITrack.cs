namespace Qorvel.Engine.Animation;

internal interface ITrack
{
    /// <summary>Notes the present value, for a cross-fade to start from.</summary>
    void Remember();

    /// <summary>Writes the value at a moment; a weight below 1 mixes it with the remembered one.</summary>
    void Write(float time, float weight);
}
