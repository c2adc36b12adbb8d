/*
 * Runs once, on creation: writes the layer name and order to whichever of the two renderers is
 * present, then shifts the object by an amount derived from the same order.
 */
namespace Quenlar.Game.Framework.Objects;

/// <summary>Sets where a flat thing is drawn among others, and lifts it a little to match.</summary>
public sealed class SortingOrder : Component
{
    private const float LiftPerOrder = 0.001f;

    [Data(Main = true)] private int sortingRender;
    [Data] private string sortingRenderName = "";
    [Data, Auto(Search.Self)] private MeshRenderer? mesh;
    [Data, Auto(Search.Self)] private SpriteRenderer? spriteRenderer;
    [Data] private bool shouldChangeTransform = true;

    protected override void OnCreate()
    {
        Sort(mesh);
        Sort(spriteRenderer);
        if (shouldChangeTransform)
        {
            // Added to the position already there: order 5 raises it by 0.005 in the parent's
            // space, and a negative order lowers it.
            Transform.LocalPosition += Vectors.Up * (sortingRender * LiftPerOrder);
        }
    }

    private void Sort(Renderer? renderer)
    {
        renderer?.SortingLayer = sortingRenderName;
        renderer?.SortingOrder = sortingRender;
    }
}
