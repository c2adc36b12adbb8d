using System.CommandLine;

namespace Quenlar.Workbench.Staging;

/// <summary>The options that place the studio's camera.</summary>
internal sealed class ViewpointOptions
{
    // Past a quarter turn up or down the camera would look from the far side, upside down; beyond a whole turn round is the same picture.
    private readonly Option<float[]> _yaws = CommonOptions.Numbers<float>(
        "--yaw",
        "DEGREES",
        "Degrees round a model: 0 is its front, 180 the game's side. Repeat it for more pictures.",
        from: -360,
        to: 360);

    private readonly Option<float?> _pitch = CommonOptions.Number<float>(
        "--pitch",
        "DEGREES",
        "Degrees above a model; the game looks down at 55. From 50 up, a level is shown whole; 90 gives its map.",
        from: -90,
        to: 90);

    // Four times closer than the distance that frames a model shows a face; any closer runs into it. A quarter leaves a level small.
    private readonly Option<float?> _zoom = CommonOptions.Number<float>("--zoom", "FACTOR", "Above 1 moves closer to a model.", from: 0.25f, to: 4);

    public ViewpointOptions(Command command)
    {
        _yaws.DefaultValueFactory = _ => [30];
        _pitch.DefaultValueFactory = _ => 22;
        _zoom.DefaultValueFactory = _ => 1;
        command.Add(_yaws);
        command.Add(_pitch);
        command.Add(_zoom);
    }

    public Viewpoint[] Read(ParseResult result) =>
        [.. result.GetRequiredValue(_yaws).Select(yaw => new Viewpoint(yaw, result.GetRequiredValue(_pitch)!.Value, result.GetRequiredValue(_zoom)!.Value))];
}
