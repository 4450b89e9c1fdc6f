namespace Holvane.Workbench;

/// <summary>The sandbox of a developer scene, for a scene that has options of its own.</summary>
internal sealed class ShowSession(Arguments arguments) : Sandbox
{
    public Arguments Arguments => arguments;
}
