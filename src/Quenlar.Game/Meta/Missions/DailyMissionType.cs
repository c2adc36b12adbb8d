namespace Quenlar.Game.Meta.Missions;

/// <summary>The keys under which progress is added to missions.</summary>
public static class DailyMissionType
{
    public const string ExampleMission1 = "Example/Mission1";
    public const string ExampleMission2 = "Example/Mission2";
    public const string ExampleMission3 = "Example/Mission3";
}
