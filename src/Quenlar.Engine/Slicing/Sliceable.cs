using Quenlar.Engine.Rendering;

namespace Quenlar.Engine.Slicing;

/// <summary>Lets its object be cut in two. The object lives on as one half; the other is a copy of its looks and physics alone.</summary>
public class Sliceable : Component
{
    [Data] public Color CapColor { get; set; } = new(0.91f, 0.26f, 0.35f);

    public bool IsBeingCut => Get<SliceInProgress>() is not null;

    /// <summary>Asked as a cut starts; a refusal is reported like a miss.</summary>
    protected virtual bool CanBeCut => true;

    /// <summary>Starts a cut in the present pose. While another is running the request is ignored, callback and all.</summary>
    /// <param name="sliceId">The same for all touches of one stroke of a knife; 0 for none.</param>
    public virtual void Slice(Plane plane, int sliceId = 0, Action<SliceResult>? callback = null)
    {
        if (IsBeingCut)
        {
            return;
        }

        if (CanBeCut)
        {
            var job = new SliceJob(this, plane);
            Object.Add<SliceInProgress>(marker => marker.Await(() => Finish(job.Apply(), callback)));
        }
        else
        {
            Finish(SliceResult.Missed, callback);
        }
    }

    /// <summary>A mesh is built on first use, which must not fall in the frame of a cut.</summary>
    protected override void OnStart() => GetAllInChildren<MeshRenderer>().ForEach(renderer => _ = renderer.Mesh?.Vertices);

    /// <summary>Runs on the component that was asked to cut, once both halves stand in the scene and before the callback.</summary>
    protected virtual void OnSliceFinished(SliceResult result)
    {
    }

    private void Finish(SliceResult result, Action<SliceResult>? callback)
    {
        OnSliceFinished(result);
        callback?.Invoke(result);
    }
}
