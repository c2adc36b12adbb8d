namespace Quenlar.Engine.Ui;

/// <summary>Runs layouts: all widths first, then all heights, each from the outside in.</summary>
public static class UiLayout
{
    /// <summary>Asks the layouts on an object and above it to run again before the next picture.</summary>
    public static void MarkDirty(Transform? changed)
    {
        if (changed is null || Runtime.Current.Get<UiSystem>().IsArranging)
        {
            return;
        }

        for (; changed is not null; changed = changed.Parent)
        {
            var components = changed.Object.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is LayoutDriver driver)
                {
                    driver.IsDirty = true;
                }
            }
        }
    }

    /// <summary>Lays out an object and all under it now.</summary>
    public static void Rebuild(Transform root)
    {
        var system = Runtime.Current.Get<UiSystem>();
        var wasArranging = system.IsArranging;
        system.IsArranging = true;
        try
        {
            Arrange(root, 0);
            Arrange(root, 1);
        }
        finally
        {
            system.IsArranging = wasArranging;
        }
    }

    /// <summary>The size that an object's text or layout asks for, or else its stated size.</summary>
    public static float PreferredSize(UiRect rect, int axis)
    {
        var components = rect.Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IMeasurable content && components[i].Enabled)
            {
                return content.Measure(axis);
            }
        }

        return MathF.Max(rect.ExtraSize[axis], 0);
    }

    private static void Arrange(Transform transform, int axis)
    {
        Arrange(transform.Object, axis, groups: false);
        Arrange(transform.Object, axis, groups: true);
        for (var i = 0; i < transform.ChildCount; i++)
        {
            if (transform.GetChild(i) is { Object.ActiveSelf: true } child)
            {
                Arrange(child, axis);
            }
        }
    }

    private static void Arrange(SceneObject owner, int axis, bool groups)
    {
        for (var i = 0; i < owner.Components.Count; i++)
        {
            if (owner.Components[i] is LayoutDriver driver && driver is LayoutGroup == groups)
            {
                driver.Run(axis);
            }
        }
    }
}
