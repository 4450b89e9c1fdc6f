namespace Holvane.Game.Battle.Enemies;

/// <summary>Takes ships, pirates and their guns from the pool, and lists those of the current level.</summary>
public sealed class TestEnemyFactory : MonoSingleton<TestEnemyFactory>
{
    private const float BeginnerShipScale = 1.5f;

    public string[] string_AllEnemyType = Enum.GetNames<EEnemyType>();

    /// <summary>The template of each kind.</summary>
    public readonly List<SceneObject> gameObject_AllEnemyType = [];

    /// <summary>The level's ships in spawn order; a follow ship comes before its leader.</summary>
    public List<TestShip> allShip = [];

    /// <summary>The level's pirates who shoot back.</summary>
    public readonly List<TestPirate> list_AllPirate = [];

    /// <summary>The generator from which ships, pirates and their guns draw.</summary>
    public Random random = null!;

    private SceneObject? weapon;

    public string[] AllEnemyType => string_AllEnemyType;
    public List<TestPirate> List_AllPirate => list_AllPirate;

    public SceneObject CreateEnemy(EEnemyType type, Vector3 position, Quaternion rotation) =>
        CreateEnemy(type.ToString(), position, rotation);

    public SceneObject CreateEnemy(string name, Vector3 position, Quaternion rotation) =>
        GameObjectPool.Instance.CreateObject(TemplateOf(name), position, rotation);

    public SceneObject CreateEnemy(EEnemyType type, Transform parent) => CreateEnemy(type.ToString(), parent);

    public SceneObject CreateEnemy(string name, Transform parent)
    {
        var enemy = GameObjectPool.Instance.CreateObject(TemplateOf(name), parent, normalized: true);
        enemy.Transform.MoveToFirst();
        return enemy;
    }

    /// <summary>A pirate's gun, in his hand.</summary>
    public SceneObject CreateWeapon(Transform parent)
    {
        weapon ??= AssetManager.LoadTemplate(GameDefines.PREFAB_DIRECTORY_MODEL + "Weapon");
        var gun = GameObjectPool.Instance.CreateObject(weapon, parent, normalized: true);
        gun.Transform.InitTransformLocal();
        return gun;
    }

    /// <summary>Spawns a layout: entry i goes on line i + 1.</summary>
    public void CreateSceneData(List<KeyValuePair<string?, TestShipInfo?>> ships)
    {
        list_AllPirate.Clear();
        allShip = [];
        for (var i = 0; i < ships.Count; i++)
        {
            if (ships[i] is not ({ } name, { } info))
                continue;

            var ship = CreateEnemy(name, TestEnemyManager.Instance.List_AllLine[i]).Get<TestShip>();
            Launch(ship, info);
            if (SaveData.Instance.completeLevel < GameManager.Instance.newPlayerLevel)
                ship.Transform.LocalScale = new(BeginnerShipScale);
        }
    }

    /// <summary>Makes a ship that has just been placed ready to sail, and lists it.</summary>
    public void Launch(TestShip ship, TestShipInfo info)
    {
        ship.EmissionRay();
        ship.m_info = info;
        ship.Init();
        allShip.Add(ship);
    }

    public float GetFloatRandom(float min, float max) => Dice.Float(min, max);

    /// <summary>Switches something off and keeps it here until the pool hands it out again.</summary>
    public void PutAway(SceneObject item)
    {
        item.Active = false;
        item.Transform.SetParent(Transform);
    }

    protected override void OnCreate()
    {
        random = Dice.NewGenerator();
        foreach (var name in string_AllEnemyType)
            gameObject_AllEnemyType.Add(AssetManager.LoadTemplate(GameDefines.PREFAB_DIRECTORY_MODEL + name));
    }

    private SceneObject TemplateOf(string name) => gameObject_AllEnemyType.First(template => template.Name == name);
}
