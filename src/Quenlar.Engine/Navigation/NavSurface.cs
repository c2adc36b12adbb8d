using Quenlar.Engine.Navigation.Baking;

namespace Quenlar.Engine.Navigation;

/// <summary>The walkable area of a level, baked from the floors and obstacles beneath this object when first needed.</summary>
public sealed class NavSurface : Component
{
    private NavMesh? _mesh;

    /// <summary>How far paths keep from walls and edges.</summary>
    [Data] public float AgentRadius { get; set; } = 0.35f;

    /// <summary>What hangs higher than this above the floor is not in the way.</summary>
    [Data] public float AgentHeight { get; set; } = 1.6f;

    /// <summary>The greatest difference in height that is walked over.</summary>
    [Data] public float StepHeight { get; set; } = 0.3f;

    internal NavMesh Mesh => _mesh ??= Bake();

    /// <summary>Baking takes longer than a frame: better while the level is built than at a guard's first step.</summary>
    public void Prepare() => _mesh ??= Bake();

    /// <summary>Has the area baked again when next needed, after floors or obstacles have moved.</summary>
    public void Invalidate() => _mesh = null;

    protected override void OnEnable() => NavWorld.Current.Surfaces.Add(this);

    protected override void OnStart() => Prepare();

    protected override void OnDisable() => NavWorld.Current.Surfaces.Remove(this);

    private static void Collect(Transform transform, NavLayout layout)
    {
        foreach (var component in transform.Object.Components)
        {
            if (component is NavObstacle obstacle)
            {
                layout.Blocks.Add(new NavBlock(obstacle.Corners(), obstacle));
            }
            else if (component is INavSource source && component.Enabled && component.Object.ActiveInHierarchy)
            {
                source.Describe(layout);
            }
        }

        for (var i = 0; i < transform.ChildCount; i++)
        {
            Collect(transform.GetChild(i), layout);
        }
    }

    private NavMesh Bake()
    {
        var layout = new NavLayout();
        Collect(Transform, layout);
        return new NavBaker(AgentRadius, AgentHeight, StepHeight).Bake(layout);
    }
}
