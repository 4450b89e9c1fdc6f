using System.Threading.Tasks;

namespace Holvane.Engine.Fracture;

/// <summary>
/// Marks an object that the <see cref="Fracturer"/> is likely to break. Its meshes are cut in the background as soon as it
/// is created, so the frame of the blow has no cutting to do.
/// </summary>
public sealed class Breakable : Component
{
    protected internal override void OnFirstRun()
    {
        foreach (var (renderer, count) in Fracturer.Share(Owner, Fracturer.UsualFragmentCount))
        {
            var mesh = renderer.Mesh;
            if (!MeshSplitter.IsKnown(mesh, count))
                Task.Run(() => MeshSplitter.Split(mesh, count));
        }
    }
}
