using Quenlar.Game.Meta.Skins;

namespace Quenlar.Game.Characters.Looks;

/// <summary>Dresses a character in attached objects, such as hair and gloves.</summary>
public sealed class CharacterObjectsSkinController : CharacterSkinControllerBase
{
    [Data] private List<SkinContainerInfo> _skinContainers = [];

    /// <summary>A slot that the skin does not mention keeps what it has; a part with no template empties it.</summary>
    public override void SetSkin(SkinInfo? skinInfo, bool shouldDisableOther)
    {
        if (skinInfo is not ObjectSkinInfo skin)
        {
            return;
        }

        foreach (var slot in _skinContainers)
        {
            if (skin.SkinElements.Find(each => each.Type == slot.SkinType) is not { } element)
            {
                continue;
            }

            slot.ClearAll();
            if (element.SkinTemplate is { } template)
            {
                slot.SkinPoint.ForEach(point => slot.AddCreated(template.Copy(point)));
            }
        }
    }

    protected override void OnValidate()
    {
        foreach (var slot in _skinContainers.Where(slot => slot is { SkinPoint: [], SkinType: SkinType.GloveLeft or SkinType.GloveRight }))
        {
            if (Transform.FindChildRecursively(slot.SkinType == SkinType.GloveLeft ? "LeftHand" : "RightHand") is { } hand)
            {
                slot.SkinPoint.Add(hand);
            }
        }
    }

    /// <summary>The points at which the objects of one slot are attached.</summary>
    public sealed class SkinContainerInfo
    {
        private readonly List<SceneObject> _createdObjects = [];

        [Data] public SkinType SkinType { get; set; }
        [Data] public List<Transform> SkinPoint { get; set; } = [];

        public void AddCreated(SceneObject created) => _createdObjects.Add(created);

        public void ClearAll()
        {
            _createdObjects.ForEach(created => created.Destroy());
            _createdObjects.Clear();
        }
    }
}
