using Quenlar.Engine.Input;
using Quenlar.Engine.Platform;
using Quenlar.Engine.Ui;
using Quenlar.Game.Characters.Actors;
using Quenlar.Game.Levels.Controls;

namespace Quenlar.Workbench.Playing;

/// <summary>The bot's only way of acting: one finger, which steers the hero, taps controls and drags them.</summary>
internal sealed class Thumb
{
    /// <summary>Pixels. A short drag steers as well as a long one, and wanders less over the screen.</summary>
    private const float Drag = 16;

    private readonly Finger _finger = new();

    public bool IsBusy => _finger.IsBusy;

    /// <summary>Low enough for the joystick not to hide the hero in pictures.</summary>
    private static Vector2 Home => Display.Size * new Vector2(0.5f, 0.24f);

    /// <param name="way">On the map; zero to stand still.</param>
    public void Steer(Character hero, Vector2 way)
    {
        var reader = hero.Get<CommonInputReader>()!;
        if (IsBusy)
        {
            return;
        }

        if (way == Vector2.Zero)
        {
            Lift();
        }
        else if (_finger.IsDown && reader.IsDrag && Vector2.Distance(_finger.Position, Home) < Display.Width * 0.35f)
        {
            _finger.MoveTo(reader.SmoothedPosition + (way * Drag));
        }
        else
        {
            _finger.Press(Home);
            _finger.MoveTo(Home + (way * Drag));
        }
    }

    public void Lift() => _finger.Release();

    public void Tap(Control control) => _finger.Tap(control.Rect.ScreenCenter);

    public void TapFloor() => _finger.Tap(Home);

    public void DragTo(Control control, Vector2 point) => _finger.Drag(control.Rect.ScreenCenter, point);
}
