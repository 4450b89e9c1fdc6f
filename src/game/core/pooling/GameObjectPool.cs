namespace Holvane.Game.Core.Pooling;

/// <summary>
/// Keeps every instance it has made, by template name, and hands out one that is switched off before it makes another.
/// </summary>
public sealed class GameObjectPool : MonoSingleton<GameObjectPool>
{
    private readonly Dictionary<string, List<SceneObject>> gameObjectPool = [];

    /// <summary>An active instance of a template at a pose in the world.</summary>
    public SceneObject CreateObject(SceneObject obj, Vector3 pos, Quaternion direction)
    {
        if (!gameObjectPool.TryGetValue(obj.Name, out var instances))
            gameObjectPool[obj.Name] = instances = [];

        // An instance that was left without a lasting parent went with its scene.
        instances.RemoveAll(static instance => instance.IsDestroyed);
        if (instances.Find(static instance => !instance.Active) is not { } free)
        {
            var made = obj.Instantiate(pos, direction);
            made.Active = true;
            instances.Add(made);
            return made;
        }

        free.Transform.Position = pos;
        free.Transform.Rotation = direction;
        Reset(free);
        free.Active = true;
        free.Transform.MoveToLast();
        return free;
    }

    /// <summary>An active instance of a template as a child of a parent, at the parent's pose.</summary>
    /// <param name="normalized">Gives it a local scale of one, instead of keeping its size in the world.</param>
    public SceneObject CreateObject(SceneObject obj, Transform parent, bool normalized)
    {
        var instance = CreateObject(obj, parent.Position, parent.Rotation);
        instance.Transform.SetParent(parent);
        if (normalized)
            instance.Transform.LocalScale = Vector3.One;
        return instance;
    }

    public void CloseGameObjectImmediately(SceneObject obj) => obj.Active = false;

    public void CloseGameObjectDelay(SceneObject obj, float delayTime) => StartRoutine(CloseAfter(obj, Wait.Seconds(delayTime)));

    public void CloseGameObjectDelay(SceneObject obj, Func<bool> predicate) =>
        StartRoutine(CloseAfter(obj, Wait.Until(predicate)));

    /// <summary>Switches off every instance of the templates with a name.</summary>
    public void CloseGameObjectWithKey(string key)
    {
        if (!gameObjectPool.TryGetValue(key, out var instances))
            return;
        for (var i = 0; i < instances.Count; i++)
            instances[i].Active = false;
    }

    public void RemoveKey(SceneObject obj)
    {
        if (gameObjectPool.Remove(obj.Name, out var instances))
            instances.ForEach(static instance => instance.Destroy());
    }

    public void RemoveAll()
    {
        foreach (var instance in gameObjectPool.Values.SelectMany(static instances => instances))
            instance.Destroy();
        gameObjectPool.Clear();
    }

    public void Reset(SceneObject obj) => obj.Find<IReset>()?.ResetStatus();

    private static IEnumerator<Wait> CloseAfter(SceneObject obj, Wait wait)
    {
        yield return wait;
        obj.Active = false;
    }
}
