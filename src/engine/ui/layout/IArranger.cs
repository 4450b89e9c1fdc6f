namespace Holvane.Engine.Ui;

/// <summary>A component that places its object's children in the layout phase, parents first.</summary>
internal interface IArranger
{
    void Arrange();
}
