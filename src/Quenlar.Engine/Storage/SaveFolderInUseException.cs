namespace Quenlar.Engine.Storage;

/// <summary>Two copies of the game on one save folder would overwrite each other's progress.</summary>
public sealed class SaveFolderInUseException(string folder)
    : Exception($"Another copy of the game is using the saves in {folder}. Close it first, or choose another save folder.");
