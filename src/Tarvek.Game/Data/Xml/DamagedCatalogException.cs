namespace Tarvek.Game.Data.Xml;

/// <summary>A catalog built into the game does not read: the installation is broken and the game cannot start.</summary>
public sealed class DamagedCatalogException(string resourcePath, Exception fault)
    : Exception($"The game's own catalog '{resourcePath}' is damaged ({fault.Message}); reinstall the game.", fault);
