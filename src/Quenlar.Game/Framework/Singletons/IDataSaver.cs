namespace Quenlar.Game.Framework.Singletons;

/// <summary>Something that keeps its values in the saves.</summary>
public interface IDataSaver
{
    void SaveData();

    void LoadData();
}
