using MonetizationFramework.SoundManager;

namespace Quenlar.Game.Ai.Bots;

/// <summary>The temper of one kind of bot: how long it waits, wonders and searches. Times are seconds of game time.</summary>
public sealed class BotSettings : Asset
{
    [Data] public float AttackedConfuseDuration { get; set; }

    /// <summary>Metres that the bot sees beyond its cone once it is fighting.</summary>
    [Data] public float AttackAdditionalRange { get; set; }

    [Data] public float StartDelayAfterAttack { get; set; }

    [Data] public float DelayBetweenAnglesAfterAttack { get; set; }

    /// <summary>Where the bot looks after a fight, in degrees from where it was looking.</summary>
    [Data] public float[] AnglesAfterAttack { get; set; } = [];

    [Data] public float WaitDelayBetweenFindingPoints { get; set; }

    [Data] public float AlertDurationFindDead { get; set; }

    [Data] public float StartDelayUnknownAlert { get; set; }

    [Data] public float ExitDelayUnknownAlert { get; set; }

    [Data, SoundName] public string[] FindDeadSounds { get; set; } = [];
}
