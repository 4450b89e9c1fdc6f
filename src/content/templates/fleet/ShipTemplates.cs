/*
 * Registers a builder for each kind of enemy vessel, pairing a design with an engine sound. Build
 * splits the vessel in two: the root keeps the course, the collider and TestShip, while the body
 * beneath it carries the mesh, crew, fire and smoke and does the rocking. A vessel with a hull
 * floats and gets white water; one without is a glider, which soars and gets none.
 */
using Holvane.Content.Effects;
using Holvane.Content.Models.Ships;
using Holvane.Content.Models.Ships.Kit;
using Holvane.Content.Sounds;
using Holvane.Game.Battle.Enemies;
using Layers = Holvane.Game.Core.Layers;

namespace Holvane.Content.Templates.Fleet;

/// <summary>The enemy's ships and gliders, each under the name of its kind.</summary>
public static class ShipTemplates
{
    /// <summary>Pirates are twice life size, so that they stand out through the scope.</summary>
    private const float CrewScale = 2;

    /// <summary>Keeps a ship's colours telling on its shaded side too.</summary>
    private const byte LeastGlow = 45;
    /// <summary>
    /// The farthest line in SeaLanes starts about 540 units from the origin, within this reach.
    /// </summary>
    private const float EngineReach = 650;
    private const float EngineVolume = 0.6f;

    public static void AddTo(ResourceLibrary library)
    {
        Add(EEnemyType.ship_01, () => Build(Corsair.Design, EngineSounds.Sail(1)));
        Add(EEnemyType.ship_02, () => Build(Skiff.Design, EngineSounds.Sail(0.15f)));
        Add(EEnemyType.ship_03, () => Build(Trawler.Design, EngineSounds.Diesel(0.4f)));
        Add(EEnemyType.ship_04, () => Build(Cutter.Design, EngineSounds.Turbine(0.3f)));
        Add(EEnemyType.ship_05, () => Build(Speedboat.Design, EngineSounds.JetSki(0.6f)));
        Add(EEnemyType.ship_06, () => Build(Ironclad.Design, EngineSounds.Steam(1)));
        Add(EEnemyType.ship_07, () => Build(Gunboat.Design, EngineSounds.Turbine(0.8f)));
        Add(EEnemyType.ship_08, () => Build(Launch.Design, EngineSounds.Steam(0.1f)));
        Add(EEnemyType.ship_09, () => Build(Tug.Design, EngineSounds.Diesel(0.9f)));
        Add(EEnemyType.ship_10, () => Build(Sloop.Design, EngineSounds.Sail(0.55f)));
        Add(EEnemyType.ship_11, () => Build(Raider.Design, EngineSounds.Oars(1)));
        Add(EEnemyType.glider_01, () => Build(HangGlider.Design, EngineSounds.Wind()));
        Add(EEnemyType.glider_02, () => Build(Paraglider.Design, EngineSounds.Outboard(0)));
        Add(EEnemyType.newPlayer01, () => Build(Raft.Design, EngineSounds.Oars(0.2f)));
        Add(EEnemyType.newPlayer02, () => Build(Dinghy.Design, EngineSounds.Outboard(0.5f)));

        // The enum member's own name ends the path, so renaming a member of EEnemyType changes the
        // path its ship is found under.
        void Add(EEnemyType kind, Func<SceneObject> build) => library.Add(GameDefines.PREFAB_DIRECTORY_MODEL + kind, build);
    }

    private static SceneObject Build(Vessel vessel, AudioClip engine)
    {
        // This one mesh is drawn, hit and measured for the view area, so the three agree. The
        // simpler bulk serves only to size the detection area.
        var looks = new MeshBuilder().Reworked(Brightened, vessel.Looks).Build();
        var bulk = new MeshBuilder().Add(vessel.Bulk).Build();
        var fire = new SceneObject("Fire") { Position = vessel.Fire };
        var crew = new SceneObject("Crew").Holding(
            vessel.Crew.Select(feet => new SceneObject("Post") { Position = feet, Scale = new(CrewScale) }));
        // Floating and Soaring both read the parent's position, so the body must stay a direct
        // child of the ship. Crew and fire hang from the body so that they rock with it.
        var body = new SceneObject("Body")
            .With(new MeshRenderer(looks), Motion(vessel.Hull))
            .Holding(crew, fire)
            .Holding(vessel.Smoke.Select(FunnelSmoke));

        // Solid wherever it is drawn, and as it rocks: what the player sees of it is what the gun hits.
        var ship = new SceneObject("Ship") { Tag = Tags.BaseBoard, Layer = Layers.BaseBoard }
            .With(
                new AudioSource { Loop = true, Reach = EngineReach, Volume = EngineVolume },
                new TestShip { trans_EnemyRoot = crew.Transform, trans_Fire = fire.Transform, shipAudioClip = engine },
                new MeshCollider(looks) { Pose = body.Transform },
                new Breakable())
            .Holding(
                body,
                Volumes.Trigger("DetectionArea", Layers.Detection, bulk.Bounds.Size, bulk.Bounds.Centre),
                Volumes.ViewArea(looks.Bounds));
        return vessel.Hull is { } hull ? AddWhiteWater(ship, hull) : ship;
    }

    /// <summary>
    /// Raises a glow below 45 to 45 and leaves a brighter one alone: 10 becomes 45, 200 stays 200.
    /// </summary>
    private static Vertex Brightened(Vertex corner) => corner with { Glow = Math.Max(corner.Glow, LeastGlow) };

    /// <summary>
    /// The footprint is the beam across and the length along, and Floating samples the sea half of
    /// each away. A hull 4 wide and 12 long is thus tilted by the water 2 to starboard and 6 ahead.
    /// </summary>
    private static Component Motion(Hull? hull) =>
        hull is null ? new Soaring() : new Floating { Footprint = new(hull.Beam, hull.Length) };

    private static SceneObject FunnelSmoke(Vector3 mouth) =>
        new SceneObject("Funnel") { Position = mouth }.Holding(TrailEffects.Funnel().Owner);

    /// <summary>
    /// Headway goes on the ship's root, so it measures progress along the course and not the body's
    /// bobbing. It holds the same two renderers that are attached below, and each needs an object
    /// of its own because Headway stretches the bow wave's height without touching the wash.
    /// </summary>
    private static SceneObject AddWhiteWater(SceneObject ship, Hull hull)
    {
        var wash = new MeshRenderer(WhiteWater.Wash(hull), WhiteWater.Afloat) { CastsShadow = false };
        var bowWave = new MeshRenderer(WhiteWater.BowWave(hull), WhiteWater.Thrown) { CastsShadow = false };
        return ship.With(new Headway { Wash = wash, BowWave = bowWave }).Holding(
            new SceneObject("Wash").With(wash),
            new SceneObject("BowWave").With(bowWave),
            Trail("Spray", hull.Side(1, 0), WhiteWater.Spray),
            Trail("Wake", hull.Side(0, 0) with { X = 0 }, WhiteWater.Wake(hull)));
    }

    private static SceneObject Trail(string name, Vector3 source, ParticleStyle style) =>
        new SceneObject(name) { Position = source }.With(new ParticleSystem { Style = style, Looping = true });
}
