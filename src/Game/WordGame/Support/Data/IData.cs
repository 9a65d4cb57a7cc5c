namespace Qorvel.WordGame.Support.Data;

/// <summary>A data object of the <see cref="DataManager"/>.</summary>
public interface IData
{
    /// <summary>Called once, when the object is first asked for.</summary>
    void Initilize();
}
