namespace Quenlar.Game.Meta.Skins;

/// <summary>The points at which a subclass can react to the shop.</summary>
public class SkinsManager : SingletonComponent<SkinsManager>
{
    public override void Initialize()
    {
        base.Initialize();
        RefreshAll();
    }

    public virtual void SelectSkin(string type, SkinInfo? info) { }

    public virtual void RefreshAll() { }

    public virtual void UnlockRandom(string type) { }
}
