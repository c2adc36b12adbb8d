/*
 * Keeps a saved whole number of lives. Changes are stored before the base method is called,
 * because that raises OnRefresh and listeners should read the new count.
 */
namespace Quenlar.Game.Framework.PlayerResources;

/// <summary>How often the hero can get up again on the spot.</summary>
public sealed class PlayerExtraLifeResourceHandler : PlayerResourceHandler<PlayerExtraLifeResourceHandler, int>
{
    public override string SaveKey => "player_extra_life";

    public override string SaveKeyDefault => "player_extra_life_default";

    public override void AddResource(int addData)
    {
        CurrentValue += addData;
        base.AddResource(addData);
    }

    public override void RemoveResource(int removeData)
    {
        CurrentValue -= removeData;
        base.RemoveResource(removeData);
    }

    /// <summary>
    /// Starts from zero whichever hero is worn.
    /// </summary>
    public override void ResetDefault()
    {
        CurrentValue = DefaultValue = 0;
        base.ResetDefault();
    }

    /// <summary>
    /// The upper bound is exclusive: 32766 passes, 32767 does not.
    /// </summary>
    protected override bool MakesSense(int saved) => saved is >= 0 and < short.MaxValue;
}
