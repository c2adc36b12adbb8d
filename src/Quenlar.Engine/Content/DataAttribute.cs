namespace Quenlar.Engine.Content;

/// <summary>Marks a member that content fills and that a copy of the object keeps.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class DataAttribute : Attribute
{
    /// <summary>Whether a bare value, written in place of the whole component or record, is meant for this member.</summary>
    public bool Main { get; init; }

    /// <summary>Whether leaving it empty is a mistake.</summary>
    public bool Required { get; init; }
}

/// <summary>Marks a class whose instances never change, so that copies of an object may share them.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class ImmutableAttribute : Attribute;
