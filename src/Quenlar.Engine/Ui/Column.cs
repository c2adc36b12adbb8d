namespace Quenlar.Engine.Ui;

/// <summary>Lines its children up from top to bottom.</summary>
public sealed class Column() : LineLayout(along: 1);
