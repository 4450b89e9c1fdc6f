namespace Holvane.Engine;

/// <summary>
/// What would be a static variable if a process held only one run: each world has its own value, made on first use.
/// Keep it in a static readonly field.
/// </summary>
public sealed class PerRun<T>(Func<T>? initial = null)
{
    private readonly Func<Cell> newCell = () => new Cell { Value = initial is null ? default! : initial() };

    public ref T Value => ref World.Current.StateOf(this, newCell).Value;

    private sealed class Cell
    {
        public required T Value;
    }
}
