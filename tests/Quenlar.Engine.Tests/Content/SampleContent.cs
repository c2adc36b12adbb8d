/*
 * Supplies the components, records and asset that the tests' content names by type, such as
 * 'Sentry:' or '!SentryKit'. Members marked as data are filled from the text, and the tests read
 * them back to see what loading and copying did.
 */
namespace Quenlar.Engine.Tests.Content;

internal class Sentry : Component
{
    /// <summary>
    /// As the main member it takes a bare value, so 'Sentry: 5' means the same as 'Sentry: {
    /// reloadTime: 5 }'.
    /// </summary>
    [Data(Main = true)] private float _reloadTime = 1;

    public float ReloadTime => _reloadTime;

    [Data] public SentryReach Reach { get; private set; } = new() { Near = 1, Far = 2 };

    [Data] public List<Transform> Posts { get; private set; } = [];

    [Data] public List<SentryOrder> Orders { get; private set; } = [];

    [Data] public Sentry? Partner { get; private set; }

    [Data] public SentryKit? Kit { get; private set; }

    [Data] public Binding OnAlarm { get; private set; } = new();

    [Data, Auto] public Garrison? Garrison { get; private set; }
}

internal sealed class VeteranSentry : Sentry;

internal sealed class Garrison : Component
{
    public int Alarms { get; private set; }

    public void Raise(int times) => Alarms += times;
}

internal sealed record SentryReach
{
    public float Near { get; init; }

    public float Far { get; init; }
}

internal abstract class SentryOrder;

internal sealed class HoldSentryOrder : SentryOrder
{
    /// <summary>
    /// Has to be given: '!Hold {}' is reported as needing 'post'.
    /// </summary>
    [Data(Required = true)] public Transform? Post { get; private set; }
}

internal sealed class SentryKit : Asset
{
    [Data] public Color Tint { get; private set; }

    [Data] public int Rounds { get; private set; }
}
