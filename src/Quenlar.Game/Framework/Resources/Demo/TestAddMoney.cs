namespace Quenlar.ResourcesFramework.Demo;

/// <summary>Hands out coins when it starts, for trying things out.</summary>
public sealed class TestAddMoney : Component
{
    private const int Amount = 100;

    protected override void OnStart() => MainMoneyHandler.Instance.AddResource(Amount);
}
