namespace Quenlar.Game.Levels.Doors;

/// <summary>A door that opens for a hero who has picked up the right cards.</summary>
public sealed class KeyCardDoorTrigger : OpenDoorTrigger
{
    [Data(Main = true)] private List<OpenKeyCardInfo> _openConditions = [];

    public IReadOnlyList<OpenKeyCardInfo> OpenConditions => _openConditions;

    protected override bool CanOpen => _openConditions.TrueForAll(need => Level.HasCard(need.Type, need.Count, shouldReportFailure: true));

    protected override void TryOpen(bool isSuccess)
    {
        base.TryOpen(isSuccess);
        if (isSuccess && _openConditions.Count > 0)
        {
            Player.KeyCardController.RemoveCards(true);
        }
    }
}

/// <summary>So many cards of one colour.</summary>
public readonly record struct OpenKeyCardInfo(KeyCardType Type, int Count);
