using Quenlar.Game.Ai.BossStates;
using Quenlar.Game.Characters.Actors;

namespace Quenlar.Game.Characters.Roles;

/// <summary>The stages of a boss that sweeps the room with fire.</summary>
public sealed class FlamethrowerBossImplementation : GameEntityImplementation
{
    [Data] private float _shotAnimationDuration;
    [Data] private List<FlamethrowerBossStateInfo> _flamethrowerBossStateInfos = [];

    public float ShotAnimationDuration => _shotAnimationDuration;
    public List<FlamethrowerBossStateInfo> FlamethrowerBossStateInfos => _flamethrowerBossStateInfos;
}
