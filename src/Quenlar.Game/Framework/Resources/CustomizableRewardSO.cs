namespace Quenlar.ResourcesFramework;

/// <summary>A reward that adds data of type <typeparamref name="D"/> to a handler.</summary>
public abstract class CustomizableRewardSO<H, D> : RewardSO where H : ResourceHandler<H, D>
{
    public abstract H Handler { get; }

    public abstract D DataForAdd { get; }

    public override void Collect() => Handler.AddResource(DataForAdd);
}
