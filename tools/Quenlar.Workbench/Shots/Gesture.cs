/*
 * Turns the text of a touch into a gesture and plays it on a finger. Parse checks the numbers and
 * tells taps from drags by how many there are. Start presses, moves if there is an end point, and
 * releases, flipping each point to the screen's upward Y on the way.
 */
using System.Globalization;
using Quenlar.Engine.Input;
using Quenlar.Engine.Platform;

namespace Quenlar.Workbench.Shots;

/// <summary>A scripted touch: <c>TIME:X,Y</c> taps, <c>TIME:X,Y:X,Y[:HOLD]</c> drags. In pixels from the top left.</summary>
internal sealed record Gesture(float Time, Vector2 From, Vector2? To = null, float HoldSeconds = 0)
{
    private const int DragFrames = 10;

    public static readonly string Form = $"TIME:X,Y or TIME:X,Y:X,Y[:HOLD], with seconds from 0 to {Photographer.LongestTime}";

    /// <returns>Null for a text that is no touch.</returns>
    public static Gesture? Parse(string text)
    {
        // Colons and commas split alike, so 3 numbers make a tap, 5 a drag and 6 a drag with a
        // hold. A part that is no number becomes NaN, which empties the list below and so ends in
        // null.
        var numbers = text.Split(':', ',')
            .Select(part => float.TryParse(part, CultureInfo.InvariantCulture, out var number) ? number : float.NaN)
            .ToArray();
        return (numbers.All(float.IsFinite) ? numbers : []) switch
        {
            [var time and >= 0 and <= Photographer.LongestTime, var x, var y] => new Gesture(time, new Vector2(x, y)),
            [var time and >= 0 and <= Photographer.LongestTime, var x, var y, var toX, var toY, .. { Length: <= 1 } hold]
                when hold is [] or [>= 0 and <= Photographer.LongestTime] =>
                new Gesture(time, new Vector2(x, y), new Vector2(toX, toY), hold.FirstOrDefault()),
            _ => null,
        };
    }

    public void Start(Finger finger, float frameTime)
    {
        finger.Press(OnScreen(From));
        if (To is { } to)
        {
            finger.MoveTo(OnScreen(to), DragFrames);
            // A move to where the finger already is makes the hold. The frames are cut to a whole
            // number, so 0.01 seconds at 60 frames a second holds for none.
            finger.MoveTo(OnScreen(to), (int)(HoldSeconds / frameTime));
        }

        finger.Release();
    }

    /// <summary>
    /// In a display 640 high, a Y of 100 from the top becomes 540 from the bottom. Display must
    /// already have the picture's size.
    /// </summary>
    private static Vector2 OnScreen(Vector2 inPicture) => inPicture with { Y = Display.Height - inPicture.Y };
}
