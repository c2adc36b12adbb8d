namespace Quenlar.Engine.Animation;

/// <summary>Mixes clips into the pose of one tree of objects: add a layer's clips, close the layer, and so on, then apply.</summary>
internal sealed class Rig(Transform root)
{
    private readonly List<Mix> _mixes = [];
    private readonly Dictionary<TrackTarget, Mix?> _mixesByTarget = [];
    private readonly Dictionary<AnimationClip, Mix?[]> _mixesByClip = [];

    /// <summary>Finds the clip's targets and takes their present values as the rest pose, unless they are known already.</summary>
    public void Bind(AnimationClip clip) => MixesOf(clip);

    public void Add(AnimationClip clip, float phase, float weight)
    {
        if (weight <= 0)
        {
            return;
        }

        var mixes = MixesOf(clip);
        for (var i = 0; i < mixes.Length; i++)
        {
            if (mixes[i] is { } mix)
            {
                mix.LayerSum += mix.Aligned(mix.Channel.Sample(clip.Tracks[i], phase), mix.LayerSum) * weight;
                mix.LayerWeight += weight;
            }
        }
    }

    /// <param name="mask">The objects that the layer may move, with all below them; none for no limit.</param>
    public void CloseLayer(float weight, ReadOnlySpan<Transform> mask = default)
    {
        foreach (var mix in _mixes)
        {
            if (mix.LayerWeight > 0 && Covers(mask, mix.Channel.Transform))
            {
                var value = mix.Aligned(mix.LayerSum / mix.LayerWeight, mix.Value);
                mix.Value = Vector4.Lerp(mix.Value, value, Math.Min(mix.LayerWeight, 1) * weight);
                mix.IsDriven = true;
            }

            mix.LayerSum = Vector4.Zero;
            mix.LayerWeight = 0;
        }
    }

    /// <summary>Writes the pose. A value that no clip drives any more goes back to rest once, and is then left alone.</summary>
    public void Apply()
    {
        // Switching an object on runs its hooks, which may bind further clips.
        for (var i = 0; i < _mixes.Count; i++)
        {
            var mix = _mixes[i];
            var (value, needsWriting) = (mix.Value, mix.IsDriven || mix.WasDriven);
            mix.WasDriven = mix.IsDriven;
            mix.IsDriven = false;
            mix.Value = mix.Channel.Rest;
            if (needsWriting && mix.Channel.Transform.Object.Exists)
            {
                mix.Channel.Write(value);
            }
        }
    }

    private static bool Covers(ReadOnlySpan<Transform> mask, Transform transform)
    {
        foreach (var top in mask)
        {
            if (transform == top || transform.IsChildOf(top))
            {
                return true;
            }
        }

        return mask.IsEmpty;
    }

    private Mix?[] MixesOf(AnimationClip clip)
    {
        if (!_mixesByClip.TryGetValue(clip, out var mixes))
        {
            _mixesByClip[clip] = mixes = [.. clip.Tracks.Select(track => MixOf(track.Target))];
        }

        return mixes;
    }

    private Mix? MixOf(TrackTarget target)
    {
        if (target.Property == TrackProperty.Offset)
        {
            target = target with { Property = TrackProperty.Position };
        }

        if (!_mixesByTarget.TryGetValue(target, out var mix))
        {
            // A target may be gone for good reason, such as a limb cut off; checking the content finds the misspelt ones.
            _mixesByTarget[target] = mix = Channel.Open(root, target, out _) is { } channel ? new Mix(channel) : null;
            if (mix is not null)
            {
                _mixes.Add(mix);
            }
        }

        return mix;
    }

    private sealed class Mix(Channel channel)
    {
        public readonly Channel Channel = channel;
        public Vector4 Value = channel.Rest;
        public Vector4 LayerSum;
        public float LayerWeight;
        public bool IsDriven;
        public bool WasDriven;

        /// <summary>Of the two quaternions for one rotation, the one that blends with <paramref name="other"/> the short way.</summary>
        public Vector4 Aligned(Vector4 value, Vector4 other) =>
            Channel is Channel.RotationChannel && Vector4.Dot(value, other) < 0 ? -value : value;
    }
}
