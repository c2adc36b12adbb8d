using Quenlar.Game.Characters.Vitality;
using Quenlar.Game.Ui.Health;

namespace Quenlar.Game.Characters.Roles;

/// <summary>How tough the guards of one level are, and how that shows.</summary>
public sealed class EnemyLevelSettings : Asset
{
    [Data, Range(0, 1000)] public int Level { get; set; }
    [Data] public Sprite? Icon { get; set; }
    [Data, Range(0, 1_000_000, IsAboveMin = true)] public float Health { get; set; }
    [Data, Range(0, 1_000_000)] public float Armor { get; set; }
    [Data] public CharacterVitalityVisualType VitalityVisualType { get; set; }

    /// <summary>A marker on the floor under the guard.</summary>
    [Data] public SceneObject? BottomEffect { get; set; }

    [Data] public CharacterHealthBarBase? HealthBarTemplate { get; set; }
    [Data] public CharacterHealthBarBase? ArmorBarTemplate { get; set; }
}
