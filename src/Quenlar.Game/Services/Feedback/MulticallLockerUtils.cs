namespace Quenlar.Game.Services.Feedback;

/// <summary>A shortcut to the <see cref="MulticallLockerManager"/>.</summary>
public static class MulticallLockerUtils
{
    public static bool TryPlay(this MulticallInfo info) => MulticallLockerManager.Instance.TryPlay(info);
}
