namespace Quenlar.Engine.Ui;

/// <summary>One graphic to paint, with what it inherits from the objects above it.</summary>
/// <param name="Clip">In UI space; none when nothing cuts it.</param>
/// <param name="Drop">How far a pressed button around it has carried it down.</param>
/// <param name="Sink">How far it is itself pressed in, when it is a button's face.</param>
public readonly record struct UiDrawItem(Graphic Graphic, float Alpha, Rect? Clip, float Drop, float Sink, bool IsGreyed);

/// <summary>Flattens a canvas into the graphics that show, back to front.</summary>
public sealed class UiDrawList
{
    private readonly List<UiDrawItem> _items = [];

    /// <summary>The list is reused by the next call.</summary>
    public IReadOnlyList<UiDrawItem> Collect(Canvas canvas)
    {
        _items.Clear();
        Visit(canvas.Object, new UiDrawItem(null!, 1, null, 0, 0, false));
        return _items;
    }

    private static Rect Within(Rect? outer, UiRect rect)
    {
        var a = rect.Transform.TransformPoint(new Vector3(rect.Min, 0));
        var b = rect.Transform.TransformPoint(new Vector3(rect.Max, 0));
        var (min, max) = (Vector3.Min(a, b), Vector3.Max(a, b));
        var area = new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
        return outer?.Intersect(area) ?? area;
    }

    private void Visit(SceneObject owner, UiDrawItem inherited)
    {
        var components = owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Canvas { Enabled: false }:
                    return;
                case CanvasGroup { Enabled: true } group:
                    inherited = inherited with { Alpha = inherited.Alpha * Maths.Clamp01(group.Alpha) };
                    break;
                case Control { Enabled: true } control:
                    inherited = inherited with { Sink = control.Sunk, IsGreyed = inherited.IsGreyed || control.IsGreyed };
                    break;
            }
        }

        if (inherited.Alpha <= 0)
        {
            return;
        }

        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { Enabled: true, Color.A: > 0 } graphic)
            {
                _items.Add(inherited with { Graphic = graphic });
            }
        }

        inherited = inherited with { Drop = inherited.Drop + inherited.Sink, Sink = 0 };
        if (owner.Get<Clip>() is { Enabled: true } clip)
        {
            inherited = inherited with { Clip = Within(inherited.Clip, clip.Rect) };
        }

        for (var i = 0; i < owner.Transform.ChildCount; i++)
        {
            if (owner.Transform.GetChild(i).Object is { ActiveSelf: true } child)
            {
                Visit(child, inherited);
            }
        }
    }
}
