using Quenlar.Game.Ui.Screens;

namespace Quenlar.Game.Tests;

// What a player sees on the screen, and tapping it.
public sealed partial class TestGame
{
    private const float SecondsToBecomeTappable = 3;

    public ScreensManager Screens => ScreensManager.Instance;

    /// <summary>The class names of the screens and popups that are shown and not on their way out, back to front.</summary>
    public string[] ShownScreens =>
    [
        .. Screens.Screens.Where(screen => screen is { IsActive: true, IsHiding: false })
            .OrderBy(screen => screen.Transform.SiblingIndex).Select(screen => screen.ScreenName),
    ];

    public bool IsUiBlocked => IsShown<UiBlocker>();

    /// <summary>Everything that is painted on the screen, back to front.</summary>
    private IEnumerable<Graphic> Painted =>
        Runtime.Get<UiSystem>().VisibleRoots().Where(root => root.Mode == CanvasMode.Screen)
            .SelectMany(root => new UiDrawList().Collect(root)).Select(item => item.Graphic).ToList();

    public bool IsShown<T>() where T : ScreenBase => ShownScreens.Contains(typeof(T).Name);

    public T WaitFor<T>(float seconds = 10) where T : ScreenBase
    {
        RunUntil(IsShown<T>, seconds);
        return Screens.GetScreen<T>()!;
    }

    /// <summary>Whether some label on the screen reads exactly so.</summary>
    public bool Sees(string text) => Painted.OfType<Label>().Any(label => label.Text == text);

    /// <summary>How many labels on the screen read exactly so, faint ones too.</summary>
    public int TimesSeen(string text) => Painted.OfType<Label>().Count(label => label.Text == text);

    /// <param name="name">An object's name, or several names along its path, such as "ShopScreen/CloseButton".</param>
    public bool IsVisible(string name) => Painted.Any(graphic => IsWithin(graphic, name));

    /// <summary>What the frontmost label on or under the named object reads.</summary>
    public string TextOf(string name) => Painted.OfType<Label>().LastOrDefault(label => IsWithin(label, name))?.Text
        ?? throw new InvalidOperationException($"No label of '{name}' is visible on {string.Join(", ", ShownScreens)}.");

    /// <summary>The colour of the backmost image on or under the named object: a button's face.</summary>
    public Color ColourOf(string name) => Painted.OfType<Image>().FirstOrDefault(image => IsWithin(image, name))?.Color
        ?? throw new InvalidOperationException($"No image of '{name}' is visible on {string.Join(", ", ShownScreens)}.");

    /// <summary>The box in screen pixels round all that is painted on or under the named object; a centred label counts by its text.</summary>
    public (Vector2 Min, Vector2 Max) BoundsOf(string name)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var graphic in Painted.Where(graphic => IsWithin(graphic, name)))
        {
            var (low, high) = (graphic.Rect.Min, graphic.Rect.Max);
            if (graphic is Label { Align: Align.Center } label)
            {
                var half = Math.Min(label.Lines.Width * label.FittedSize, high.X - low.X) / 2;
                (low.X, high.X) = (((low.X + high.X) / 2) - half, ((low.X + high.X) / 2) + half);
            }

            foreach (var corner in (Vector2[])[low, high, new(low.X, high.Y), new(high.X, low.Y)])
            {
                var point = UiSpace.ToScreen(graphic.Transform.TransformPoint(new Vector3(corner, 0)));
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }
        }

        Assert.True(min.X <= max.X, $"Nothing of '{name}' is painted on {string.Join(", ", ShownScreens)}.");
        return (min, max);
    }

    /// <summary>Whether a touch would reach the named control now.</summary>
    public bool CanTap(string name) => FindReachable(name) is not null;

    /// <summary>Touches the named control, once it has come to rest and nothing covers it.</summary>
    public void Tap(string name)
    {
        var control = FindReachable(name);
        for (var waited = 0f; waited < SecondsToBecomeTappable; waited += FrameTime)
        {
            var place = control?.Rect.ScreenCenter;
            Step();
            control = FindReachable(name);
            if (control is not null && control.Rect.ScreenCenter == place)
            {
                break;
            }
        }

        Assert.True(control is not null, $"'{name}' cannot be tapped on {string.Join(", ", ShownScreens)}.");
        TapAt(control.Rect.ScreenCenter);
    }

    /// <param name="point">In screen pixels.</param>
    public void TapAt(Vector2 point)
    {
        Finger.Tap(point);
        RunUntil(() => !Finger.IsBusy, seconds: 5);
    }

    private static bool IsWithin(Component component, string name)
    {
        var along = component.Object.Path.Split('/').AsEnumerable();
        foreach (var step in name.Split('/'))
        {
            along = along.SkipWhile(each => each != step);
        }

        return along.Any();
    }

    private Control? FindReachable(string name) => Scene.FindAll<Control>().FirstOrDefault(control =>
        IsWithin(control, name) && control.IsUsable && control.Transform.WorldScale.X > 0.9f
        && UiPointer.HitTest(control.Rect.ScreenCenter)?.GetInParents<Control>() == control);
}
