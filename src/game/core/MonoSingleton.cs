using System.Threading;

namespace Holvane.Game.Core;

/// <summary>
/// The base of the scene managers: one of each type, found in the scene on first use or made when there is none.
/// </summary>
public abstract class MonoSingleton<T> : Component where T : Component, new()
{
    private static readonly PerRun<Memory> Remembered = new(() => new());

    public static T Instance
    {
        get
        {
            var memory = Remembered.Value;
            lock (memory.lockItem)
            {
                if (!memory.instance.Exists())
                    FindOrCreate(memory);
                return memory.instance!;
            }
        }
    }

    /// <summary>Forgets the remembered manager, whichever object of the type it is that goes.</summary>
    protected override void OnDestroy() => Remembered.Value.instance = null;

    private static void FindOrCreate(Memory memory)
    {
        var world = World.Current;
        var found = world.Search<T>();
        if (found.Count > 1)
            Log.Error($"{typeof(T).Name}的实例在当前场景不唯一");

        memory.instance = found.FirstOrDefault() ?? new T();
        if (found.Count > 0)
            return;

        // A manager asked for while the application quits stays dormant: nothing may start up any more.
        var home = new SceneObject(typeof(T).Name).With(memory.instance);
        if (!world.IsQuitting)
            world.Add(home);
    }

    private sealed class Memory
    {
        public readonly Lock lockItem = new();
        public T? instance;
    }
}
