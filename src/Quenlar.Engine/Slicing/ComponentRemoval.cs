namespace Quenlar.Engine.Slicing;

/// <summary>The halves of a cut are handed over within the frame, so what they lose cannot wait for its end.</summary>
internal static class ComponentRemoval
{
    public static void RemoveAtOnce(this Component component)
    {
        component.DestroyNow();
        component.Object.Detach(component);
    }
}
