namespace Holvane.Engine.Scene;

/// <summary>Replaces the running scene: every root goes, except those that survive loads.</summary>
public sealed class SceneLoader(World world)
{
    private SceneLoad? pending;

    /// <summary>The build index of the running scene; -1 before the first.</summary>
    public int CurrentIndex { get; private set; } = -1;

    /// <summary>Asks for a scene by build index. A later request replaces one that has not come in yet.</summary>
    public SceneLoad Load(int index, bool held = false) => pending = new(world.Library.Scene(index)) { IsHeld = held };

    public SceneLoad Load(string name) => pending = new(world.Library.Scene(name));

    internal void ApplyPending()
    {
        while (pending is { IsHeld: false } load)
        {
            pending = null;
            world.DestroyRoots(static root => !root.SurvivesLoads);
            CurrentIndex = load.Scene.Index;
            load.IsDone = true;

            // The roots are copied as one tree, so that references between them hold, and are all present before any hook.
            var roots = load.Scene.Tree.Copy().Transform.Children.ToArray();
            foreach (var root in roots)
                root.SetParent(null, keepWorldPose: false);
            world.AddAll(roots);
        }
    }
}
