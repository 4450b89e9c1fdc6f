using System.Threading.Tasks;
using Holvane.Content.Models.Convoy;

namespace Holvane.Content.Scenes.Kit;

/// <summary>Composes a sea as the player sees it: each piece of scenery at a bearing and a distance from the lookout.</summary>
internal sealed class Seascape(Weather weather)
{
    private readonly List<(string Name, Action<MeshBuilder> Build)> pieces = [];
    private readonly List<SceneObject> flocks = [];

    /// <param name="bearing">Degrees to the right of straight ahead.</param>
    /// <param name="piece">Built round the origin with +z toward the player, so its +x is on the player's left.</param>
    public Seascape Add(string name, float bearing, float distance, Action<MeshBuilder> piece)
    {
        pieces.Add((name, mesh => mesh.At(Place(bearing, distance), new(0, bearing, 0), piece)));
        return this;
    }

    public Seascape Gulls(float bearing, float distance, int count, float altitude)
    {
        flocks.Add(Gull.Flock(Place(bearing, distance), count, altitude));
        return this;
    }

    public IEnumerable<SceneObject> Build()
    {
        var meshes = new Mesh[pieces.Count];
        Parallel.For(0, meshes.Length, i => meshes[i] = new MeshBuilder().Add(pieces[i].Build).Build());

        // Land is too large and too far off for the shadow map; its facets shade it well enough.
        var land = pieces.Zip(meshes,
            (piece, mesh) => new SceneObject(piece.Name).With(new MeshRenderer(mesh) { CastsShadow = false }));
        return
        [
            new SceneObject("Atmosphere").With(new Atmosphere { Weather = weather, Coasts = meshes }),
            new SceneObject("Scenery").Holding(land).Holding(flocks),
        ];
    }

    private static Vector3 Place(float bearing, float distance) =>
        EscortShip.Lookout with { Y = 0 } + Weather.Toward(bearing, 0) * distance;
}
