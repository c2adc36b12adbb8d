/*
 * Checks which references an SVG sprite may contain. Each test wraps a fragment with Drawing,
 * mounts it as an asset in a host and loads it. A refused drawing loads as null and leaves exactly
 * one error naming the file and line, while a drawing that refers only to its own parts loads
 * normally.
 */
using Quenlar.Engine.Ui;

namespace Quenlar.Engine.Tests.Ui;

public sealed class SvgSpriteTests
{
    private const string Only = "a sprite may refer only to its own parts, as '#name'";

    /// <summary>
    /// The fragments vary in how the reference is written: attribute, style property, style sheet,
    /// CDATA, odd case or leading space. Messages quote the value as the XML parser decoded it, so
    /// `&amp;lt;svg/&amp;gt;` appears as `&lt;svg/&gt;`. In the sixth row only the outside address
    /// is reported, not the local `url(#g)` before it.
    /// </summary>
    [Theory]
    [InlineData("<use xlink:href='file:///etc/hostname'/>", "Ui/Spy.svg:3: refers to 'file:///etc/hostname', outside the drawing: " + Only)]
    [InlineData("<image xlink:href='http://127.0.0.1:9/a.png'/>", "Ui/Spy.svg:3: refers to 'http://127.0.0.1:9/a.png', outside the drawing: " + Only)]
    [InlineData("<image href='data:image/svg+xml,&lt;svg/&gt;'/>", "Ui/Spy.svg:3: refers to 'data:image/svg+xml,<svg/>', outside the drawing: " + Only)]
    [InlineData("<use href=' ../Other.svg#a'/>", "Ui/Spy.svg:3: refers to ' ../Other.svg#a', outside the drawing: " + Only)]
    [InlineData("<rect fill='URL( \"http://x/y#g\")'/>", "Ui/Spy.svg:3: refers to 'URL( \"http://x/y#g\")', outside the drawing: " + Only)]
    [InlineData("<rect style='fill: url(#g); stroke: url(/elsewhere/x.svg#g)'/>", "Ui/Spy.svg:3: refers to 'url(/elsewhere/x.svg#g)', outside the drawing: " + Only)]
    [InlineData("<style>@import 'http://x/y.css';</style>", "Ui/Spy.svg:3: imports a style sheet, which could come from outside the drawing: " + Only)]
    [InlineData("<style><![CDATA[rect { fill: url(http://x/y#g) }]]></style>", "Ui/Spy.svg:3: refers to 'url(http://x/y#g) }', outside the drawing: " + Only)]
    [InlineData("<style>rect { fill: \\75 rl(http://x/y#g) }</style>", "Ui/Spy.svg:3: a backslash, which in a style could hide an address: " + Only)]
    [InlineData("<script>fetch('http://x/')</script>", "Ui/Spy.svg:3: a script, which a sprite may not run")]
    public void A_drawing_that_refers_outside_itself_is_refused_at_its_line(string inside, string expected)
    {
        using var host = new TestHost(("Ui/Spy.svg", Drawing(inside)));

        Assert.Null(Assets.Load<Sprite>("Ui/Spy"));

        Assert.Equal([expected], host.TakeErrors());
    }

    /// <summary>
    /// These come ahead of the root element, so the reported line is 1, not 3.
    /// </summary>
    [Theory]
    [InlineData("<?xml-stylesheet href='http://x/y.css'?>\n", "Ui/Spy.svg:1: an instruction '<?xml-stylesheet', which could bring in a style sheet from outside: " + Only)]
    [InlineData("<!DOCTYPE svg [<!ENTITY e SYSTEM 'file:///etc/hostname'>]>\n", "Ui/Spy.svg:1: not a usable drawing: it declares a document type, which could bring in files from outside the drawing")]
    public void A_drawing_may_bring_in_nothing_before_its_root(string before, string expected)
    {
        using var host = new TestHost(("Ui/Spy.svg", before + Drawing("")));

        Assert.Null(Assets.Load<Sprite>("Ui/Spy"));

        Assert.Equal([expected], host.TakeErrors());
    }

    [Fact]
    public void A_drawing_may_refer_to_its_own_parts()
    {
        // An ordinary XML declaration is accepted, unlike the stylesheet instruction above. Spaces
        // and quotes around a local name, as in `' #r'` and `url( '#g')`, do not make it foreign.
        using var host = new TestHost(("Ui/Own.svg", "<?xml version='1.0'?>\n" + Drawing(
            "<defs><linearGradient id='g'/><rect id='r' width='2' height='2'/></defs><use href='#r'/><use xlink:href=' #r'/><rect fill='url(#g)' style=\"stroke: url( '#g')\"/>")));

        // The size comes from the viewBox.
        Assert.Equal(new Vector2(8, 8), Assets.Load<Sprite>("Ui/Own")!.Size);
    }

    private static string Drawing(string inside) =>
        $"<svg xmlns='http://www.w3.org/2000/svg' xmlns:xlink='http://www.w3.org/1999/xlink'\n  viewBox='0 0 8 8'>\n  {inside}\n</svg>\n";
}
