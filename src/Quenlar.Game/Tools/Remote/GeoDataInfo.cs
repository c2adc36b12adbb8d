namespace Quenlar.Game.Tools.Remote;

/// <summary>The geo service's answer; its members are named as in the JSON.</summary>
public sealed class GeoDataInfo
{
    public const string SuccessResult = "success";

    public string? status { get; set; }

    public string? country { get; set; }

    public bool IsSuccess => status == SuccessResult;

    public override string ToString() => string.Format("Country: {0}, Success: {1}", country, IsSuccess);
}
