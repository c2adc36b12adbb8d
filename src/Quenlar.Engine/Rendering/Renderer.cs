using Quenlar.Engine.Ui;

namespace Quenlar.Engine.Rendering;

/// <summary>Something that cameras see while it is enabled.</summary>
public abstract class Renderer : Component
{
    [Data] private Material? _material;

    private Material? _ownMaterial;

    /// <summary>Multiplies the material's colour. An alpha below 1 fades even an opaque material.</summary>
    [Data] public Color Tint { get; set; } = Color.White;

    [Data] public bool CastShadows { get; set; } = true;

    /// <summary>"Background", "Default" or "Foreground". See-through things are drawn by layer, order and distance.</summary>
    [Data] public string SortingLayer { get; set; } = "Default";

    [Data] public int SortingOrder { get; set; }

    /// <summary>The shared material; none means plain toon.</summary>
    public Material? Material
    {
        get => _material;
        set => _material = value;
    }

    /// <summary>The material as a list, of which only the first is used: a mesh has one surface.</summary>
    public Material[] Materials
    {
        get => _material is null ? [] : [_material];
        set => _material = value.Length > 0 ? value[0] : null;
    }

    /// <summary>The material, first replaced by a copy that belongs to this renderer alone.</summary>
    public Material OwnMaterial
    {
        get
        {
            if (_ownMaterial is null || _ownMaterial != _material)
            {
                _material = _ownMaterial = _material?.Copy() ?? new Material();
            }

            return _ownMaterial;
        }
    }

    /// <summary>The object under which this stands inside a screen, unseen by the world's cameras; none in the world.</summary>
    public SceneObject? ScreenRoot { get; private set; }

    /// <summary>Layer and order as one number: lower is drawn first.</summary>
    public long SortingKey => ((long)LayerRank() << 32) + SortingOrder;

    protected override void OnEnable()
    {
        OnParentChanged();
        RenderScene.Current.Renderers.Add(this);
    }

    protected override void OnDisable() => RenderScene.Current.Renderers.Remove(this);

    protected override void OnParentChanged() => ScreenRoot = GetInParents<UiModel>()?.Object;

    private int LayerRank() => SortingLayer switch
    {
        "Background" => -1,
        "Foreground" => 1,
        _ => 0,
    };
}
