namespace Quenlar.Engine.Content;

/// <summary>A component, asset or record with checks that are too costly for the game and run only in the workbench.</summary>
public interface IChecked
{
    void Check(Action<string> report);
}

/// <summary>Marks a member, or a list of them, whose text names something which the workbench should look for.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public abstract class CheckedNameAttribute : Attribute
{
    /// <returns>What is wrong with the name, or null.</returns>
    public abstract string? Check(string name, SceneObject? owner);
}
