/*
 * Checks that an SVG drawing cannot reach the network or other files, both when loaded as content
 * and when parsed and drawn directly. A loopback listener and a red drawing on disk serve as bait:
 * a pending connection or a red pixel would show that a reference was followed.
 */
using System.Net;
using System.Net.Sockets;
using Quenlar.Desktop.Painting;
using Quenlar.Engine.Content;
using Quenlar.Engine.Ui;

namespace Quenlar.Desktop.Tests.Painting;

public sealed class SpriteRasteriserTests : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, which Address reads back after Start.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly string _outside = Path.Combine(Path.GetTempPath(), $"quenlar-outside-{Guid.NewGuid():N}.svg");

    public SpriteRasteriserTests()
    {
        _listener.Start();
        File.WriteAllText(_outside, "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 8 8'><rect id='r' width='8' height='8' fill='red'/></svg>");
    }

    private string Address => $"http://127.0.0.1:{((IPEndPoint)_listener.LocalEndpoint).Port}";

    [Fact]
    public void A_drawing_that_refers_outside_itself_sends_for_nothing_and_opens_nothing()
    {
        var text = $"""
            <svg xmlns='http://www.w3.org/2000/svg' xmlns:xlink='http://www.w3.org/1999/xlink' viewBox='0 0 8 8'>
              <image href='{Address}/a.png' width='8' height='8'/>
              <image xlink:href='{Address}/b.png' width='8' height='8'/>
              <use xlink:href='{Address}/c.svg#r'/>
              <use href='file://{_outside}#r'/>
              <rect width='8' height='8' style='fill: url({Address}/d.svg#g)'/>
            </svg>

            """;

        // The game's way: content turns it away, so nothing is there to draw.
        using (var host = new TestHost(("Ui/Spy.svg", text)))
        {
            if (Assets.Load<Sprite>("Ui/Spy") is { } sprite)
            {
                SpriteRasteriser.Rasterise(sprite, 8);
            }

            // Exactly one error must be logged, whether or not a sprite came back.
            Assert.Single(host.TakeErrors());
        }

        // Should such a drawing come through all the same, it draws without what lies outside it.
        using var svg = SpriteRasteriser.Parse(text);
        using var bitmap = SpriteRasteriser.Draw(svg, 8, 8);

        // Only the outside file paints pure red, so such a pixel would mean that the use element
        // had opened it.
        Assert.DoesNotContain(bitmap.Pixels, pixel => pixel.Red == 255 && pixel.Green == 0);
        // Poll turns true once a connection waits in the backlog, so no accept is needed. The 300
        // ms give a late request time to arrive.
        Assert.False(_listener.Server.Poll(TimeSpan.FromMilliseconds(300), SelectMode.SelectRead), "a request reached the listener");
    }

    public void Dispose()
    {
        _listener.Stop();
        _listener.Dispose();
        File.Delete(_outside);
    }
}
