/*
 * Runs the built workbench in a process of its own with mistaken command lines, and checks that
 * each is refused with a message naming the option, what it takes and what it got. Each row goes
 * through BuiltWorkbench.Run, which splits the words at spaces and turns '' into an empty word, so
 * no argument in a row can contain a space. The workbench must have been built in the same
 * configuration as these tests, because Run starts the newest one it finds there.
 */
namespace Quenlar.Workbench.Tests;

public sealed class CommandWordsTests
{
    /// <summary>
    /// A row holds a command line and the start of its message. The wording depends on the mistake:
    /// "--seed x" is told that a whole number is needed, while 99999999999, which is whole but too
    /// large for an int, is told the range. A missing value reads "got nothing", an empty one "got
    /// ''". Where an option takes several values, the bad one is named, as in "--at 1 NaN". A
    /// suggestion is made only when the command has a similar option, so "--quiet" gets none, nor
    /// does "--fix" without its command.
    /// </summary>
    [Theory]
    [InlineData("kill --seed x", "--seed takes a whole number; got 'x'.")]
    [InlineData("kill --seed ''", "--seed takes a whole number; got ''.")]
    [InlineData("kill --rounds 99999999999", "--rounds takes a whole number from 1 to 100000; got '99999999999'.")]
    [InlineData("kill --side-by-side 0", "--side-by-side takes a whole number from 1 to 64; got '0'.")]
    [InlineData("kill --rounds", "--rounds takes a whole number from 1 to 100000; got nothing.")]
    [InlineData("kill --child nap --save-dir x", "--child takes pickup, claim, purchase, ")]
    [InlineData("play --seed 1.5", "--seed takes a whole number; got '1.5'.")]
    [InlineData("play --seed 1 99999999999", "--seed takes a whole number from -2147483648 to 2147483647; got '99999999999'.")]
    [InlineData("play --monkey -5", "--monkey takes a whole number from 1 to 100000000; got '-5'.")]
    [InlineData("play --monkey 5 --scene menu", "--scene takes game, debug or navigator; got 'menu'.")]
    [InlineData("play --die video menu", "--die takes video or skip; got 'menu'.")]
    [InlineData("play --levels -1", "--levels takes a whole number from 1 to 10000; got '-1'.")]
    [InlineData("play --every 0", "--every takes a number from 0.01 to 3600; got '0'.")]
    [InlineData("play --shots ''", "--shots takes a folder; got ''.")]
    [InlineData("play --level Levles --levels 1", "--level takes all or the name of a level; got 'Levles'. Choose from: all, Levels/")]
    [InlineData("play --level --levels 1", "--level takes all or the name of a level; got nothing.")]
    [InlineData("play --hero Nobody", "--hero takes all or the name of a hero; got 'Nobody'. Choose from: all, ")]
    [InlineData("play --weapon Spoon", "--weapon takes all or the name of a weapon; got 'Spoon'. Choose from: all, ")]
    [InlineData("bench --only menu", "--only takes campaign, crowd, load, draw or start; got 'menu'.")]
    [InlineData("shot Screens/MenuScreen --out a.png --touch 1", "--touch takes TIME:X,Y or TIME:X,Y:X,Y[:HOLD], with seconds from 0 to 3600; got '1'.")]
    [InlineData("shot Screens/MenuScreen --out a.png --at 1 NaN", "--at takes a number from 0 to 3600; got 'NaN'.")]
    [InlineData("shot Screens/MenuScreen --out a.png --pitch 1000", "--pitch takes a number from -90 to 90; got '1000'.")]
    [InlineData("shot Screens/MenuScreen --out a.png --yaw 0 1e30", "--yaw takes a number from -360 to 360; got '1e30'.")]
    [InlineData("shot Screens/MenuScreen --out a.png --zoom 1e30", "--zoom takes a number from 0.25 to 4; got '1e30'.")]
    [InlineData("shot Screens/MenuScreen --out a.png --size 10x10", "--size takes WxH, each from 64 to 8192; got '10x10'.")]
    [InlineData("shot Screens/MenuScreen --out a.png --seed s", "--seed takes a whole number; got 's'.")]
    [InlineData("shot Screens/MenuScreen --out ''", "--out takes a folder or a .png file; got ''.")]
    [InlineData("shot Screens/MenuScreen --out", "--out takes a folder or a .png file; got nothing.")]
    [InlineData("shot Screens/TipPopup --out pictures/tip.jpg", "--out takes a folder or a .png file; got 'pictures/tip.jpg'.")]
    [InlineData("shot --all Screens/ --out pictures.JPEG", "--out takes a folder or a .png file; got 'pictures.JPEG'.")]
    [InlineData("check --fixx", "Unknown option '--fixx'; did you mean --fix?")]
    [InlineData("check Levels --fixx", "Unknown option '--fixx'; did you mean --fix?")]
    [InlineData("shot Props/Crate --out x.png --al", "Unknown option '--al'; did you mean --all?")]
    [InlineData("show --zom 2 Props/Crate", "Unknown option '--zom'; did you mean --zoom?")]
    [InlineData("check --quiet", "Unknown option '--quiet'.")]
    [InlineData("bench --jsn", "Unknown option '--jsn'; did you mean --json?\nSee the options with bench --help.")]
    [InlineData("play --seeed 1", "Unknown option '--seeed'; did you mean --seed?\nSee the options with play --help.")]
    [InlineData("kill --roundz 1", "Unknown option '--roundz'; did you mean --rounds?")]
    [InlineData("--fix", "Unknown option '--fix'.")]
    [InlineData("show Screens/MenuScreen --zoom 0", "--zoom takes a number from 0.25 to 4; got '0'.")]
    [InlineData("show Screens/MenuScreen --size 100", "--size takes WxH, each from 64 to 8192; got '100'.")]
    public void A_mistaken_option_is_named_with_what_it_takes_and_what_it_got(string arguments, string message)
    {
        var (exitCode, output, errors) = BuiltWorkbench.Run(arguments);

        // Any code but zero will do; the rows don't fix a particular one.
        Assert.NotEqual(0, exitCode);
        // Only the start is compared, so a row can stop before a list of names that changes with
        // the content. Line endings are evened out because some rows span two lines with "\n".
        Assert.StartsWith(message, errors.ReplaceLineEndings("\n"));
        // Stack trace lines in .NET begin this way, so a mistake in the arguments must not surface
        // as an unhandled exception on either stream.
        Assert.DoesNotContain("   at ", errors + output);
    }
}
