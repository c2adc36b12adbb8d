using Quenlar.Engine.Platform.Scripted;

namespace Quenlar.Game.Tests;

/// <summary>The real runtime on the real content, with only the clock, the touches and the outside services replaced.</summary>
public sealed partial class TestGame : TestHost
{
    public static readonly ContentFolder Content = ContentFolder.Locate();

    /// <summary>A runtime with no scene loaded yet.</summary>
    public TestGame(TestSetup? setup = null)
        : base(OptionsFor(setup ?? new TestSetup()))
    {
        Finger = new Finger();
    }

    public Finger Finger { get; }

    public ScriptedAds Ads => Runtime.Get<ScriptedAds>();

    public ScriptedMetrics Metrics => Runtime.Get<ScriptedMetrics>();

    public ScriptedDevice Device => Runtime.Get<ScriptedDevice>();

    /// <summary>A game that has just loaded one of its scenes.</summary>
    public static TestGame Start(string scene = "Game", TestSetup? setup = null)
    {
        var game = new TestGame(setup);
        Scene.Load($"Scenes/{scene}");
        game.Step(2);
        return game;
    }

    /// <summary>Quits as the window does, so that a second game on the same save folder finds everything saved.</summary>
    public override void Dispose()
    {
        Runtime.Quit();
        base.Dispose();
    }

    private static RuntimeOptions OptionsFor(TestSetup setup) => new()
    {
        Content = setup.Files.Length == 0 ? Content : Content.With(setup.Files),
        Assemblies = [QuenlarGame.Assembly, typeof(TestGame).Assembly],
        Seed = setup.Seed,
        SaveFolder = setup.Saves?.Path,
        Clock = setup.Clock,
        OnSaveStep = setup.OnSaveStep,
    };
}

/// <summary>How a test's game differs from a first start.</summary>
public sealed record TestSetup
{
    public int Seed { get; init; } = 1;

    /// <summary>Without a folder, saves stay in memory.</summary>
    public TempFolder? Saves { get; init; }

    public Func<DateTimeOffset>? Clock { get; init; }

    /// <summary>Told before each change that the saves make on the disk; a kill stops them there.</summary>
    public Action<string>? OnSaveStep { get; init; }

    /// <summary>Content files to add or replace.</summary>
    public (string Path, string Text)[] Files { get; init; } = [];
}
