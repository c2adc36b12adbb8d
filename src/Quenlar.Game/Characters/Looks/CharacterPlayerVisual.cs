/*
 * Passes skin, pose and lifetime calls to one visual controller, and is dressed as soon as it is
 * initialized.
 */
namespace Quenlar.Game.Characters.Looks;

/// <summary>The hero's double in cut-scenes and the shop.</summary>
public class CharacterPlayerVisual : Component, IFullInititable
{
    [Data(Required = true), Auto(Search.Below)] private CharacterVisualController _visualController = null!;
    [Data] private Transform? _root;

    public CharacterVisualController VisualController => _visualController;
    public Transform Root => _root ?? Transform;

    public virtual void Initialize()
    {
        _visualController.Initialize();
        // Initialize only reacts to later changes, so the present skin and colour have to be put
        // on here.
        _visualController.Refresh();
    }

    public void ApplyTransform(Transform source) => _visualController.ApplyTransform(source);

    public virtual void Dispose() => _visualController.Dispose();
}
