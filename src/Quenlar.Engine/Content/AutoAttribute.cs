namespace Quenlar.Engine.Content;

/// <summary>Where an empty reference is looked for. Each starts at the component's own object.</summary>
public enum Search
{
    Above,
    Self,
    Below,
}

/// <summary>Marks a reference that fills itself when content leaves it empty. A list takes all that are found.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AutoAttribute(Search search = Search.Above) : Attribute
{
    public Search Search => search;
}
