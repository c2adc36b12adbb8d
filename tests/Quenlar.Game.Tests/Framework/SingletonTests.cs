/*
 * Checks how singleton components and settings find or create their one instance, and when a data
 * saver loads and saves. The private Ledger carries an Origin that tells where its instance came
 * from and a list of the calls made to it. One test instead starts the game's real scenes and
 * looks up each manager's singleton property by reflection.
 */
namespace Quenlar.Game.Tests.Framework;

public sealed class SingletonTests
{
    private static readonly (string, string) Template = ("Resources/Prefabs/Ledger.prefab", "Ledger: { origin: template }");

    [Fact]
    public void A_manager_comes_from_the_scene_else_from_its_template_else_from_nothing()
    {
        using (new TestHost(Template, ("Main.scene", "children: { Ledger: { Ledger: { origin: scene } } }")))
        {
            Scene.Load("Main");
            // Loading the scene does not register its Ledger; the first read of Instance finds it,
            // and prefers it to the template that is also there.
            Assert.False(Ledger.HasInstance);
            Assert.Equal("scene", Ledger.Instance.Origin);
        }

        using (new TestHost(Template))
        {
            Assert.Equal("template", Ledger.Instance.Origin);
        }

        using (new TestHost())
        {
            // With neither scene nor template, a new object named after the type is made, and
            // Origin keeps its initial value.
            Assert.Equal(("Ledger", "code"), (Ledger.Instance.Name, Ledger.Instance.Origin));
        }
    }

    [Theory]
    [InlineData("Game")]
    [InlineData("Debug")]
    [InlineData("Navigator")]
    public void Every_manager_placed_in_a_scene_is_the_one_that_the_game_uses(string scene)
    {
        using var game = TestGame.Start(scene);
        game.Run(1);

        var managers = Scene.FindAll<Component>(includeInactive: true).Where(component => SingletonType(component) is not null).ToList();
        Assert.NotEmpty(managers);
        // Instance is static and declared on the generic base, and reflection does not return
        // inherited static properties by default, so it is read from the closed base type.
        Assert.All(managers, manager => Assert.Same(manager, SingletonType(manager)!.GetProperty("Instance")!.GetValue(null)));
    }

    [Fact]
    public void A_store_loads_once_and_saves_on_pause_but_never_before_it_has_loaded()
    {
        using var host = new TestHost();
        var ledger = new SceneObject("Ledger").Add<Ledger>();

        host.Runtime.SetPaused(true);
        Ledger.Instance.DummyCall();
        host.Runtime.SetPaused(false);
        host.Runtime.SetPaused(true);

        Assert.Same(ledger, Ledger.Instance);
        // The first pause adds nothing because no load has happened yet. Reaching Instance then
        // loads, and only the second pause saves.
        Assert.Equal(["load", "save"], ledger.Calls);
    }

    [Fact]
    public void Missing_settings_are_reported_once_and_have_their_defaults()
    {
        using var host = new TestHost();

        Assert.Same(LedgerSettings.Instance, LedgerSettings.Instance);
        // Instance was read twice above, yet there is a single error, so the defaults created by
        // the first read are kept.
        Assert.Equal(["Can't find resource of LedgerSettings"], host.TakeErrors());
    }

    /// <summary>The closed <see cref="SingletonComponent{T}"/> that a component is found through, if any.</summary>
    private static Type? SingletonType(Component component)
    {
        // Walks up the base types because a manager may derive through others, as Ledger does
        // through DataSaverBase.
        for (var type = component.GetType(); type is not null; type = type.BaseType)
        {
            if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(SingletonComponent<>))
            {
                return type;
            }
        }

        return null;
    }

    private sealed class LedgerSettings : ScriptableSingleton<LedgerSettings>;

    private sealed class Ledger : DataSaverBase<Ledger>
    {
        [Data] public string Origin { get; private set; } = "code";

        public List<string> Calls { get; } = [];

        public override void SaveData() => Calls.Add("save");

        public override void LoadData() => Calls.Add("load");
    }
}
