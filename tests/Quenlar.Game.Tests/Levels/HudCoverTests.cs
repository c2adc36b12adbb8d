using Quenlar.Game.Characters.Actors;
using Quenlar.Game.Levels;
using Quenlar.Game.Levels.Breakables;
using Quenlar.Game.Levels.Doors;
using Quenlar.Game.Meta.Perks;
using Quenlar.Game.Ui.Currency;
using Quenlar.Game.Ui.Flow;
using Quenlar.Game.Ui.Screens;

namespace Quenlar.Game.Tests.Levels;

/// <summary>
/// Every level of the campaign, played from its start as a player would: in the first seconds of play, and of a boss's fight, no
/// piece of the HUD lies over anyone, a key card, a coin crate or the exit.
/// </summary>
public sealed class HudCoverTests
{
    private const float SecondsWatched = 4;
    private const int FramesBetweenLooks = 5;
    private const float SecondsToReadThePrompt = 1;

    public static TheoryData<string> PlayedLevels() => [.. TestGame.PlayedCampaignLevels()];

    [Theory]
    [MemberData(nameof(PlayedLevels))]
    public void The_hud_covers_nothing_that_matters_as_play_begins(string level)
    {
        using var game = TestGame.AtCampaignLevel(level);
        StartPlaying(game);

        var covered = Watch(game);

        Assert.True(covered.Count == 0, $"{Path.GetFileNameWithoutExtension(level)}: {string.Join("; ", covered.Values)}");
    }

    [Fact]
    public void A_guard_far_up_the_picture_is_named_with_the_piece_that_covers_him()
    {
        using var game = TestGame.WithLevels(["""
            children:
              Near: { from: Characters/Guards/Pistol, at: [0, 0, 8] }
              Far: { from: Characters/Guards/Pistol, at: [0, 0, 13] }
              Gone: { from: Characters/Guards/Pistol, at: [0, 0, 30] }
              Exit: { at: [0, 0, 30] }
            """]);
        StartPlaying(game);

        Assert.Equal(["Far at [0, 13] under LevelNumber"], Watch(game).Values);
    }

    /// <summary>What the HUD covered in the first seconds; a HUD that is not found at all fails, as it would prove nothing.</summary>
    private static SortedDictionary<string, string> Watch(TestGame game)
    {
        SortedDictionary<string, string> covered = [];
        HashSet<string> pieces = [];
        for (var frame = 0f; frame < SecondsWatched / game.FrameTime; frame += FramesBetweenLooks)
        {
            pieces.UnionWith(HudCover.Find(game.Level, covered));
            game.Step(FramesBetweenLooks);
        }

        Assert.Superset(new HashSet<string> { "LevelNumber", "Settings", "Coins" }, pieces);
        return covered;
    }

    /// <summary>
    /// Touches as a player does who has read the prompt, once the camera has come round to the hero; a start level waits in its menu
    /// for the Play button, and then offers its perks.
    /// </summary>
    private static void StartPlaying(TestGame game)
    {
        game.RunUntil(() => !game.Level.StartupController.IsPlaying);
        game.Run(SecondsToReadThePrompt);
        if (game.Level.IsStartLevel)
        {
            game.Tap("PlayButton");
            game.WaitFor<StartPerksPopup>();
            game.Tap("SkipButton");
            game.RunUntil(() => game.Level.IsMatchStarted);
        }
        else
        {
            game.BeginPlay();
        }
    }
}

/// <summary>What of the level the HUD's pieces lie over, on the picture of the game's camera.</summary>
internal static class HudCover
{
    /// <summary>Adds "who at [x, z] under which piece" for each overlap not yet found, keyed by who and which piece.</summary>
    /// <returns>The names of the pieces that are painted.</returns>
    public static IEnumerable<string> Find(LevelBase level, SortedDictionary<string, string> found)
    {
        var camera = Camera.Main!;
        var pieces = Pieces();
        foreach (var (name, box) in Things(level))
        {
            if (OnScreen(camera, box) is { } seen)
            {
                foreach (var (piece, rect) in pieces)
                {
                    if (seen.Overlaps(rect))
                    {
                        found.TryAdd($"{name} {piece}", $"{name} at [{box.Center.X:0.#}, {box.Center.Z:0.#}] under {piece}");
                    }
                }
            }
        }

        return pieces.Select(each => each.Piece);
    }

    /// <summary>Everyone standing, the key cards and coin crates yet to be taken, and the exit's pad.</summary>
    private static IEnumerable<(string Name, Bounds Box)> Things(LevelBase level)
    {
        foreach (var entity in level.Characters)
        {
            if (entity is Character { IsAlive: true, Object.ActiveInHierarchy: true } character
                && character.Get<Collider>() is { Enabled: true } body)
            {
                yield return (character.Object.Name, body.Bounds);
            }
        }

        foreach (var card in level.GetAllInChildren<PickUpKeyCardTrigger>())
        {
            if (card.Object.ActiveInHierarchy && card.Get<Collider>() is { Enabled: true } area)
            {
                yield return ($"{card.Object.Name} ({card.KeyCardType} card)", area.Bounds);
            }
        }

        foreach (var crate in level.GetAllInChildren<SpawnCoinsBreakable>())
        {
            if (crate.Object.ActiveInHierarchy && crate.Get<Collider>() is { Enabled: true } area)
            {
                yield return ($"{crate.Object.Name} (coin crate)", area.Bounds);
            }
        }

        if (level.FinishController.FinishTrigger.Get<Collider>() is { } pad)
        {
            yield return ("the exit", pad.Bounds);
        }
    }

    private static Rect? OnScreen(Camera camera, Bounds box)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var side = new Vector3((corner & 1) == 0 ? -1 : 1, (corner & 2) == 0 ? -1 : 1, (corner & 4) == 0 ? -1 : 1);
            var screen = camera.WorldToScreen(box.Center + (box.Extents * side));
            if (screen.Z <= 0)
            {
                return null;
            }

            (min, max) = (Vector2.Min(min, screen.AsVector2()), Vector2.Max(max, screen.AsVector2()));
        }

        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    /// <summary>The rectangles painted on the game's screens, in screen pixels, each named by the piece of the HUD it belongs to.</summary>
    private static List<(string Piece, Rect Rect)> Pieces()
    {
        List<(string, Rect)> pieces = [];
        foreach (var root in Runtime.Current.Get<UiSystem>().VisibleRoots())
        {
            if (root.Mode != CanvasMode.Screen)
            {
                continue;
            }

            foreach (var item in new UiDrawList().Collect(root))
            {
                if (item.Graphic.GetInParents<ScreenBase>() is GameScreen or UniversalScreen
                    && PieceOf(item.Graphic) is { } piece
                    && PaintedRect(item.Graphic) is { Width: > 0, Height: > 0 } rect)
                {
                    pieces.Add((piece, rect));
                }
            }
        }

        return pieces;
    }

    /// <summary>The object just under the screen's content, or under the HUD of play within it; the joystick follows the finger.</summary>
    private static string? PieceOf(Graphic graphic)
    {
        var path = graphic.Object.Path.Split('/');
        var content = Array.IndexOf(path, "Content");
        if (content < 0 || content + 1 >= path.Length)
        {
            return null;
        }

        var piece = path[content + 1] is "Match" or "Hud" && content + 2 < path.Length ? path[content + 2] : path[content + 1];
        return piece == "Joystick" ? null : piece;
    }

    private static Rect PaintedRect(Graphic graphic)
    {
        var (low, high) = (graphic.Rect.Min, graphic.Rect.Max);
        if (graphic is Label { Align: Align.Center } label)
        {
            var half = Math.Min(label.Lines.Width * label.FittedSize, high.X - low.X) / 2;
            (low.X, high.X) = (((low.X + high.X) / 2) - half, ((low.X + high.X) / 2) + half);
        }

        var a = UiSpace.ToScreen(graphic.Transform.TransformPoint(new Vector3(low, 0)));
        var b = UiSpace.ToScreen(graphic.Transform.TransformPoint(new Vector3(high, 0)));
        var (min, max) = (Vector2.Min(a, b), Vector2.Max(a, b));
        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }
}
