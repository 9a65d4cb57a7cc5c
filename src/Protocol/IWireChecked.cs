namespace Qorvel.Protocol;

/// <summary>A record that can tell, once read, whether it holds what a sound answer of its kind holds.</summary>
public interface IWireChecked
{
    /// <summary>Null for a sound record; otherwise what is wrong, naming no value that it holds.</summary>
    string? Flaw { get; }
}
