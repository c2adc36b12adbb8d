using System.CommandLine;

namespace Quenlar.Workbench.Staging;

/// <summary>The options that place the studio's camera.</summary>
internal sealed class ViewpointOptions
{
    private readonly Option<float[]> _yaws = new("--yaw")
    {
        Description = "Degrees round a model: 0 is its front, 180 the game's side. Repeat it for more pictures.",
        DefaultValueFactory = _ => [30],
        CustomParser = CommonOptions.Numbers<float>,
    };

    private readonly Option<float> _pitch = new("--pitch")
    {
        Description = "Degrees above a model; the game looks down at 55. From 50 up, a level is shown whole; 90 gives its map.",
        DefaultValueFactory = _ => 22,
        CustomParser = CommonOptions.Number<float>,
    };

    private readonly Option<float> _zoom = new("--zoom")
    {
        Description = "Above 1 moves closer to a model.",
        DefaultValueFactory = _ => 1,
        CustomParser = CommonOptions.Number<float>,
    };

    public ViewpointOptions(Command command)
    {
        command.Add(_yaws);
        command.Add(_pitch);
        command.Add(_zoom);
    }

    public Viewpoint[] Read(ParseResult result)
    {
        var zoom = result.GetValue(_zoom);
        return zoom > 0
            ? [.. result.GetRequiredValue(_yaws).Select(yaw => new Viewpoint(yaw, result.GetValue(_pitch), zoom))]
            : throw new HostException("--zoom must be above 0.");
    }
}
