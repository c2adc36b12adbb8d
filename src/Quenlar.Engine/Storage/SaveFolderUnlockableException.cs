namespace Quenlar.Engine.Storage;

/// <summary>A save folder that can be written but not held, so nothing would keep a second copy of the game out of it.</summary>
public sealed class SaveFolderUnlockableException(string folder, string reason)
    : Exception($"The saves in {folder} cannot be held against a second copy of the game: its .lock cannot be opened for writing. {reason} Remove that .lock, or choose another save folder.");
