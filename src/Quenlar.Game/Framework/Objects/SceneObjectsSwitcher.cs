namespace Quenlar.Game.Framework.Objects;

/// <summary>Two groups of objects, of which one is shown while the other is hidden.</summary>
public sealed class SceneObjectsSwitcher
{
    [Data(Main = true)] private SceneObject[] enabledSceneObjects = [];
    [Data] private SceneObject[] disabledSceneObjects = [];

    private bool? _isActive;

    public static void Switch(bool isEnabled, SceneObject[] objects)
    {
        foreach (var each in objects)
        {
            each.SetActive(isEnabled);
        }
    }

    /// <summary>Switches the same objects, without changing what this switcher remembers.</summary>
    public SceneObjectsSwitcher Copy() => (SceneObjectsSwitcher)MemberwiseClone();

    public void SwitchActivity(bool isEnabled, bool isForce = false)
    {
        if (isForce || _isActive != isEnabled)
        {
            _isActive = isEnabled;
            Switch(isEnabled, enabledSceneObjects);
            Switch(!isEnabled, disabledSceneObjects);
        }
    }

    /// <summary>Shows or hides both groups.</summary>
    public void SwitchFullActivity(bool isEnabled)
    {
        _isActive = isEnabled;
        Switch(isEnabled, enabledSceneObjects);
        Switch(isEnabled, disabledSceneObjects);
    }
}
