using Holvane.Content.Models.Rigs;
using Holvane.Content.Scenes;
using Holvane.Game.Rigs;

namespace Holvane.Content.Templates.Rigs;

/// <summary>
/// A pier with the anchors of the lines and the builder that stands rigs on them. It is seen looking toward +z.
/// </summary>
public static class ShootingRange
{
    public const string Path = "Prefabs/ShootingRange";

    /// <summary>The view over the counter: from where, and at what.</summary>
    public static readonly Vector3 Lookout = new(0, 12.5f, -26), Focus = new(0, 8.5f, 20);

    /// <summary>The lights come from behind the player, who faces the other way here than at sea.</summary>
    private static readonly Weather Seaside = Weather.Fair with
    {
        SunDirection = Weather.Toward(bearing: 150, elevation: 36),
        LightDirection = Weather.Toward(bearing: 32, elevation: 42),
    };

    internal static SceneObject Build()
    {
        SceneObject[] anchors =
            [.. Enumerable.Range(1, Fairground.LineCount).Select(line => RigKit.Marker($"Line{line}", Fairground.PlaceOf(line)))];
        var islands = new SceneObject("Islands") { Euler = new(0, 180, 0) }
            .Holding(PalmIslands.Build().Where(root => root.Find<Atmosphere>() is null));
        return new SceneObject("ShootingRange").With(new Atmosphere { Weather = Seaside }).Holding(
            islands,
            new SceneObject("Pier")
                .Holding(Fairground.Pieces().Select(piece => new SceneObject(piece.Name).With(new MeshRenderer(piece.Mesh)))),
            new SceneObject("Lines").Holding(anchors),
            new SceneObject(nameof(TargetManager))
                .With(new TargetManager { polePosList = [.. anchors.Select(anchor => anchor.Transform)] }));
    }
}
