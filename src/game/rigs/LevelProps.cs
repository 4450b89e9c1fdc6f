namespace Holvane.Game.Rigs;

/// <summary>The things that the builders of both kinds of level make in the same way.</summary>
internal static class LevelProps
{
    /// <summary>A plain instance of a template among the models.</summary>
    public static SceneObject Model(string name, Transform? parent = null) =>
        AssetManager.LoadTemplate(GameDefines.PREFAB_DIRECTORY_MODEL + name).Instantiate(parent);

    /// <summary>The trophy of a number counted from 1; 0 shows none.</summary>
    public static SceneObject Trophy(int number)
    {
        var trophy = Model("奖杯");
        for (var i = 0; i < trophy.Transform.ChildCount; i++)
            trophy.Transform.Child(i).SetActive(i == number - 1);
        return trophy;
    }

    /// <summary>An instance of any template at a pose; a pooled one goes among the pooled effects.</summary>
    public static SceneObject Instance(string path, Vector3 position, Quaternion rotation, bool isPooled)
    {
        var template = AssetManager.LoadTemplate(path);
        if (!isPooled)
            return template.Instantiate(position, rotation);

        var instance = GameObjectPool.Instance.CreateObject(template, position, rotation);
        instance.Transform.SetParent(ParticleManager.Instance.particlePool);
        return instance;
    }
}
