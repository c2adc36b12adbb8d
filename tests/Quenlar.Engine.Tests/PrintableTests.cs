namespace Quenlar.Engine.Tests;

public sealed class PrintableTests
{
    [Theory]
    [InlineData("FirstLight.prefab:3: unknown key 'evil'", 100, false, "FirstLight.prefab:3: unknown key 'evil'")]
    [InlineData("key '\u202eevil'", 100, false, "key '\\u202eevil'")]
    [InlineData("a\u0007b\u001b[2Jc", 100, false, "a\\u0007b\\u001b[2Jc")]
    [InlineData("zero\u200bwidth", 100, false, "zero\\u200bwidth")]
    [InlineData("one\ntwo\tthree", 100, false, "one\\u000atwo\\u0009three")]
    [InlineData("one\ntwo\tthree", 100, true, "one\ntwo\tthree")]
    [InlineData("WWWWWWWWWW", 4, false, "WWWW…")]
    [InlineData("😀😀😀", 4, false, "😀😀…")]
    [InlineData("Кнопка", 100, false, "Кнопка")]
    public void Text_from_a_file_is_cut_to_its_length_and_shows_what_would_steer_the_terminal_as_escapes(
        string text, int longest, bool keepsLines, string expected) =>
        Assert.Equal(expected, Printable.Text(text, longest, keepsLines));
}
