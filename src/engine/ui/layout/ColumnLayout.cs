namespace Holvane.Engine.Ui;

/// <summary>Stacks its children from top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(axis: 1);
