namespace Qorvel.Framework.Localization.Table;

/// <summary>Marks an object whose text comes from the table.</summary>
public sealed class FLocalize : Component;
