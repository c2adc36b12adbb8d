/*
 * Checks the pieces of the HUD in play: the top row, enemy counter and kill pictures, key cards,
 * messages, boss bar, joystick, settings switches and location strip. Each test builds a small
 * level or arena, acts through the finger, taps or direct kills, and moves time on by hand before
 * it reads the screen. Waits are chosen to fall just inside or outside a display's lifetime, so
 * changing one can change what a test proves.
 */
using MonetizationFramework.SoundManager;
using Quenlar.Game.Characters.Actors;
using Quenlar.Game.Framework.States;
using Quenlar.Game.Levels.Flow;
using Quenlar.Game.Ui.Hud;
using Quenlar.Game.Ui.Joystick;
using Quenlar.Game.Ui.Progress;

namespace Quenlar.Game.Tests.Ui;

public class HudTests
{
    /// <summary>
    /// The four copies are addressed by number as Bob1 to Bob4.
    /// </summary>
    private const string FourGuards = """
        children:
          Bob: { from: Characters/Guard, copies: [[-15, 0, 18], [-12, 0, 18], [12, 0, 18], [15, 0, 18]] }
        """;

    [Fact]
    public void The_top_row_in_play_keeps_its_pieces_apart()
    {
        using var game = TestGame.InLevel(FourGuards);
        game.Run(1);
        string[] row = ["Settings", "EnemyCounter", "LevelNumber", "UniversalScreen/Coins"];
        var boxes = row.Select(game.BoundsOf).ToArray();
        // The least gap is a fiftieth of the display's width, for example 21.6 pixels at 1080.
        var gap = Display.Size.X / 50;

        for (var left = 0; left < row.Length - 1; left++)
        {
            // Room is measured from one box's right edge to the next one's left, so the names in
            // row must stay in left-to-right order. An overlap gives a negative number.
            var room = boxes[left + 1].Min.X - boxes[left].Max.X;
            Assert.True(room >= gap, $"{row[left]} and {row[left + 1]} stand {room:0} pixels apart, less than {gap:0}");
        }
    }

    [Fact]
    public void Kills_count_down_to_a_mark_and_only_those_close_together_are_announced()
    {
        using var game = TestGame.InLevel(FourGuards);
        var picture = Scene.FindFirst<EnemyKillsUiComponent>()!.Part<Image>("Picture");
        Assert.Equal("4", game.TextOf("EnemyCounter"));
        Assert.True(game.Sees("Level 1"));

        game.Kill("Bob1");
        // Long enough to close the run of kills. A lone kill shows no picture, so its scale stays
        // at zero.
        game.Run(1.3f);
        Assert.Equal("3", game.TextOf("EnemyCounter"));
        Assert.Equal(Vector3.Zero, picture.Transform.LocalScale);

        game.Kill("Bob2");
        game.Run(0.3f);
        game.Kill("Bob3");
        game.Kill("Bob4");
        game.RunUntil(() => picture.Transform.LocalScale.X >= 1);
        // Bob2 to Bob4 fall within 0.3 s and make three. Had Bob1 still counted, there would be
        // four.
        Assert.Equal("KillsThree", picture.Sprite!.Name);
        // With no enemies left, the mark takes the place of the number.
        Assert.True(game.IsVisible("EnemyCounter/Done"));
        game.RunUntil(() => picture.Transform.LocalScale == Vector3.Zero);
    }

    [Fact]
    public void Key_cards_are_tallied_for_the_level_in_play_only()
    {
        const string twoCards = "children: { Card: { from: Levels/Parts/BlueCard, copies: [[0, 0, 5], [9, 0, 5]] } }";
        using var game = TestGame.WithLevels([twoCards, ""]);
        game.BeginPlay();
        Assert.Equal("0/2", game.TextOf("KeyCards"));

        // The hero stands on the first card; the second lies 9 m to the side and stays
        // uncollected.
        game.MoveHeroTo(0, 5);
        Assert.Equal("1/2", game.TextOf("KeyCards"));

        game.Win();
        game.BeginPlay();
        // The next level has no cards, so the tally disappears instead of carrying over 1/2 or
        // showing 0/0.
        Assert.False(game.IsVisible("KeyCards"));
    }

    [Fact]
    public void A_message_goes_by_itself_and_one_sent_meanwhile_is_dropped()
    {
        using var game = TestGame.InLevel();

        // The second round shows that a dropped message does not keep later ones from appearing.
        for (var round = 0; round < 2; round++)
        {
            game.Levels.InvokeGameInfo(GameInfoType.FailureOpenCardDoor);
            game.Run(1.2f);
            Assert.True(game.Sees("Find the key card first"));

            // Sent while the first is still up. One second later the text is gone, though a
            // message lasts longer than 1.2 s, so the second neither restarted the first nor
            // queued behind it.
            game.Levels.InvokeGameInfo(GameInfoType.FailureOpenCardDoor);
            game.Run(1);
            Assert.False(game.IsVisible("InfoText"));
        }
    }

    [Fact]
    public void The_boss_bar_replaces_the_enemy_counter_until_the_boss_dies()
    {
        using var game = TestGame.InArena("Bollard");
        Assert.Equal(game.Level.Boss!.BossName, game.TextOf("BossBar"));
        Assert.False(game.IsVisible("EnemyCounter"));

        ((Character)game.Level.Boss.GameEntity).CharacterVitalityController.HealthVitality.CurrentValue = 0;
        // The bar has a single frame to notice that the boss's health is zero.
        game.Step();

        Assert.False(game.IsVisible("BossBar"));
    }

    [Fact]
    public void The_floating_joystick_appears_under_the_finger_and_its_stick_stays_on_the_rim()
    {
        using var game = TestGame.InLevel();
        // The joystick is hidden until a touch, so the search has to include inactive objects.
        var pad = Scene.FindFirst<CommonInputUiElement>(includeInactive: true)!.RectTransform;
        Assert.False(game.IsVisible("Joystick"));

        game.Finger.Press(new Vector2(100, 300));
        game.Finger.MoveTo(new Vector2(500, 300), frames: 3);
        game.Step(10);
        // The pad stays where the finger went down. The finger is 400 pixels to the right, but the
        // stick stops at half the pad's width.
        Assert.Equal(new Vector2(100, 300), pad.ScreenCenter);
        Assert.Equal(new Vector3(pad.Width / 2, 0, 0), pad.Transform.Find("Stick")!.LocalPosition);

        game.Finger.Release();
        game.Step(3);
        Assert.False(game.IsVisible("Joystick"));
    }

    [Fact]
    public void The_three_switches_work_without_starting_the_match_and_are_remembered()
    {
        // Declared before both games so that the folder outlives them and the second can read what
        // the first saved.
        using var saves = new TempFolder();
        // The order is music, sound effects, haptics, as in the tuples compared below.
        static (bool, bool, bool) Switches() => (SoundManager.Instance.IsAudioEnabled, SoundManager.Instance.IsSfxEnabled, Haptics.IsEnabled);

        // The block disposes of the first game before the next one opens the same saves.
        using (var game = TestGame.WithLevels([""], new TestSetup { Saves = saves }))
        {
            game.Tap("SettingsButton");
            game.Tap("MusicSwitch");
            Assert.Equal((false, true, true), Switches());
            game.Tap("SoundSwitch");
            Assert.Equal((false, false, true), Switches());
            game.Tap("HapticsSwitch");
            // The second tap on the settings button folds the switches away; none of these taps
            // may count as the touch that starts the match.
            game.Tap("SettingsButton");
            game.Run(0.5f);
            Assert.False(game.IsVisible("Settings/Switches"));
            Assert.Equal(GameState.Menu, GameStateManager.Instance.GameState);
        }

        using var next = TestGame.WithLevels([""], new TestSetup { Saves = saves });
        Assert.Equal((false, false, false), Switches());
    }

    [Fact]
    public void The_strip_marks_what_is_done_and_shrinks_a_long_location()
    {
        using var game = TestGame.WithLevels([.. Enumerable.Repeat("", 11)]);
        game.BeginPlay();
        game.Win();
        // Waits for both the strip and the new title, since the marks are only meaningful once the
        // second level is current.
        game.RunUntil(() => game.IsVisible("Strip") && game.TextOf("Location/Mission") == "Level 2");

        var steps = Scene.FindAll<LocationProgressUiElement>();
        // Writes one character per step, x where the part is active: after one win the tick is on
        // the first step and the pointer on the second.
        string Marks(string path) => string.Concat(steps.Select(step => step.Part<Image>(path).Object.ActiveSelf ? 'x' : '.'));
        Assert.Equal("x..........", Marks("Pulse/Block/Tick"));
        Assert.Equal(".x.........", Marks("Pulse/Pointer"));
        // Eleven steps are enough for the strip to scale its elements down, here to 0.92.
        Assert.All(steps, step => Assert.Equal(0.92f, step.Transform.LocalScale.X, 3));
    }
}
