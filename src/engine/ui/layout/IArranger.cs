namespace Holvane.Engine.Ui;

/// <summary>A component that places its object's children in the layout phase, parents first.</summary>
public interface IArranger
{
    void Arrange();
}
