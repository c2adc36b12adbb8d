/*
 * Keeps two lists of objects and steps them from different sources: OnUpdate passes Time.DeltaTime
 * to one, while a routine started in OnCreate measures real time for the other. Changes to the
 * lists go through DelayManager to the end of the frame, because adding or removing during the
 * loop in UpdateAll would break its enumeration.
 */
namespace Quenlar.Game.Framework.Timing;

/// <summary>Calls registered objects once a frame, in game time or real time. Its lists change only at the end of a frame.</summary>
public sealed class CustomUpdater : SingletonComponent<CustomUpdater>
{
    private readonly List<ICustomUpdate> customUpdateObjects = [];
    private readonly List<ICustomUpdate> customUnscaledUpdateObjects = [];
    private Routine? _unscaledRoutine;
    private float lastUpdateTime;

    public void Register(ICustomUpdate obj) => AtEndOfFrame(() => customUpdateObjects.Add(obj));

    /// <summary>
    /// The object may still be stepped until the frame ends, so it has to tolerate a late call;
    /// TimerBase does so by clearing its running flag in Stop.
    /// </summary>
    public void Unregister(ICustomUpdate obj) => AtEndOfFrame(() => customUpdateObjects.Remove(obj));

    public void RegisterUnscaled(ICustomUpdate obj) => AtEndOfFrame(() => customUnscaledUpdateObjects.Add(obj));

    public void UnregisterUnscaled(ICustomUpdate obj) => AtEndOfFrame(() => customUnscaledUpdateObjects.Remove(obj));

    protected override void OnCreate() => _unscaledRoutine = StartRoutine(UpdateUnscaled());

    protected override void OnUpdate() => UpdateAll(customUpdateObjects, Time.DeltaTime);

    protected override void OnDestroy() => _unscaledRoutine?.Stop();

    private static void AtEndOfFrame(Action change) => DelayManager.Instance.ExecuteInEndOnFrame(change);

    private IEnumerator<Wait> UpdateUnscaled()
    {
        while (true)
        {
            // Taken before the wait, so that the difference after it spans the time waited,
            // whatever the time scale.
            lastUpdateTime = Time.RealTime;
            yield return Wait.Frame;
            UpdateAll(customUnscaledUpdateObjects, Time.RealTime - lastUpdateTime);
        }
    }

    private void UpdateAll(List<ICustomUpdate> objects, float deltaTime)
    {
        foreach (var each in objects)
        {
            // Caught per object, so that one that throws doesn't cost the rest of the list their
            // step.
            try
            {
                each.CustomUpdate(deltaTime);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, Object);
            }
        }
    }
}
