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
            Assert.False(Ledger.HasInstance);
            Assert.Equal("scene", Ledger.Instance.Origin);
        }

        using (new TestHost(Template))
        {
            Assert.Equal("template", Ledger.Instance.Origin);
        }

        using (new TestHost())
        {
            Assert.Equal(("Ledger", "code"), (Ledger.Instance.Name, Ledger.Instance.Origin));
        }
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
        Assert.Equal(["load", "save"], ledger.Calls);
    }

    [Fact]
    public void Missing_settings_are_reported_once_and_have_their_defaults()
    {
        using var host = new TestHost();

        Assert.Same(LedgerSettings.Instance, LedgerSettings.Instance);
        Assert.Equal(["Can't find resource of LedgerSettings"], host.TakeErrors());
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
