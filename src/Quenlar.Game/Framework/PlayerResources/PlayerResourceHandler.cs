using Quenlar.Game.Characters.Roles;
using Quenlar.Game.Meta.Skins;
using Quenlar.ResourcesFramework;

namespace Quenlar.Game.Framework.PlayerResources;

/// <summary>Something that the hero carries from level to level within a run.</summary>
public abstract class PlayerResourceHandler<U, A> : ResourceHandler<U, A> where U : PlayerResourceHandler<U, A>
{
    /// <summary>Raised after every addition, removal and reset.</summary>
    public event Action? OnRefresh;

    public A CurrentValue
    {
        get;
        set
        {
            field = value;
            SaveNow();
        }
    } = default!;

    /// <summary>The value of a fresh run.</summary>
    public A DefaultValue
    {
        get;
        set
        {
            field = value;
            SaveNow();
        }
    } = default!;

    public abstract string SaveKey { get; }

    public abstract string SaveKeyDefault { get; }

    protected static HeroSkinInfo? WornHero => HeroSkinResourceHandler.Instance.UsedSkinReward?.SkinInfo as HeroSkinInfo;

    public override void LoadData()
    {
        ResetDefault();
        if (Saves.Default.Has(SaveKey))
        {
            CurrentValue = Saves.Default.Load(SaveKey, CurrentValue, MakesSense);
            DefaultValue = Saves.Default.Load(SaveKeyDefault, DefaultValue, MakesSense);
        }
    }

    public override void SaveData()
    {
        Saves.Default.Save(SaveKey, CurrentValue);
        Saves.Default.Save(SaveKeyDefault, DefaultValue);
    }

    public override void AddResource(A addData) => OnRefresh?.Invoke();

    public override void RemoveResource(A removeData) => OnRefresh?.Invoke();

    public virtual void ResetDefault() => OnRefresh?.Invoke();

    /// <summary>Takes over what the hero has left at the end of a level.</summary>
    public virtual void Save(PlayerImplementation player) { }

    /// <summary>Whether a saved value is one that a hero can play with.</summary>
    protected abstract bool MakesSense(A saved);
}
