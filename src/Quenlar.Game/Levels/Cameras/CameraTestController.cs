namespace Quenlar.Game.Levels.Cameras;

/// <summary>Lets buttons try out a camera's setups and its shake.</summary>
public sealed class CameraTestController : Component
{
    [Data(Required = true), Auto] private CameraController controller = null!;
    [Data] private string cameraType = CameraTypes.Empty;

    public void Refresh() => controller.SetNewCameraInfo(cameraType);

    public void Shake() => controller.Shake();
}
