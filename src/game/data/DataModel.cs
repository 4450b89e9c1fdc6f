namespace Holvane.Game.Data;

/// <summary>A row of a design table. Its public properties are the table's columns, matched to the header by name.</summary>
public abstract class DataModel
{
    /// <summary>Rows are shared and never change once loaded, so no row type offers a copy.</summary>
    public virtual T Copy<T>() => throw new NotImplementedException($"A {GetType().Name} row cannot be copied.");
}
