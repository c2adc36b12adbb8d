namespace MonetizationFramework.SoundManager;

/// <summary>Marks a string, or a list of them, that names a clip, so that the content check can look for it.</summary>
public sealed class SoundNameAttribute(ClipType type = ClipType.Sfx) : CheckedNameAttribute
{
    public override string? Check(string name, SceneObject? owner)
    {
        var manager = Assets.Load<SoundManager>(SoundManager.ResourcesPath + nameof(SoundManager));
        var names = type == ClipType.Sfx ? manager?.AvailableEffectsNames() : manager?.AvailableTracksNames();
        return names?.Contains(name) == true ? null : $"there is no sound '{name}' in {SoundDatabase.FolderOf(type)}";
    }
}
