using Figure = System.Action<Holvane.Engine.Meshes.MeshBuilder>;

namespace Holvane.Content.Models.Trophies;

/// <summary>
/// The trophies in the order of their table, from the humblest to the grandest. Each is about one unit tall, stands on its
/// origin and faces -z.
/// </summary>
public static class TrophyModels
{
    private static readonly (string Name, Lazy<Mesh> Mesh)[] All =
    [
        Trophy("Anchor", Plinths.Wooden, SeafaringFigures.Anchor),
        Trophy("Wheel", Plinths.Wooden, SeafaringFigures.Wheel),
        Trophy("Spyglass", Plinths.Wooden, SeafaringFigures.Spyglass),
        Trophy("Cannon", Plinths.Wooden, SeafaringFigures.Cannon),
        Trophy("ShipInABottle", Plinths.Marble, HarbourFigures.ShipInABottle),
        Trophy("Lighthouse", Plinths.Marble, HarbourFigures.Lighthouse),
        Trophy("Parrot", Plinths.Marble, CreatureFigures.Parrot),
        Trophy("PearlShell", Plinths.Marble, CreatureFigures.PearlShell),
        Trophy("TreasureChest", Plinths.Royal, TreasureFigures.Chest),
        Trophy("Kraken", Plinths.Royal, CreatureFigures.Kraken),
        Trophy("Crown", Plinths.Royal, TreasureFigures.Crown),
        Trophy("Cup", Plinths.Royal, TreasureFigures.Cup),
    ];

    public static int Count => All.Length;

    public static Mesh MeshOf(int index) => All[index].Mesh.Value;

    /// <summary>A new dormant object that shows one trophy.</summary>
    public static SceneObject Build(int index) => new SceneObject(All[index].Name).With(new MeshRenderer(MeshOf(index)));

    /// <summary>Adds the template that holds them all as its children, of which its user leaves one on.</summary>
    internal static void AddTo(ResourceLibrary library) =>
        library.Add("Prefabs/Models/奖杯", () => new SceneObject("Trophies").Holding(Enumerable.Range(0, Count).Select(Build)));

    private static (string, Lazy<Mesh>) Trophy(string name, Figure plinth, Figure figure) =>
        (name, new(() => new MeshBuilder().Add(plinth).At(Vector3.Up * Plinths.Height, figure).Build()));
}
