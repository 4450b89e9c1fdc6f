using System.Globalization;
using Holvane.Content.Templates.Guns;
using Holvane.Content.Templates.Hud;
using Holvane.Content.Templates.Kit;
using Holvane.Game.Battle.Enemies;
using Holvane.Game.Battle.Support;
using Holvane.Game.Panels;

namespace Holvane.Workbench.Bots;

/// <summary>A drawn thing that can be aimed at, seen through the view: its spot in window pixels, and how far off it is.</summary>
public readonly record struct Sighting(SceneObject Thing, Vector3 Point, Vector2 Pixel, float Depth, float Height);

/// <summary>
/// What a player can tell from the screen, and nothing more: where things are drawn, seen through the camera that draws the sea;
/// the figures of the HUD; and the panels. The kind of a drawn thing is told by its templates' objects, as the eye tells a
/// pirate from a mast, but no rule's field is read.
/// </summary>
public sealed class Eyes(HeadlessGame game)
{
    /// <summary>Anything drawn smaller than this share of the window's height is too small to make out.</summary>
    private const float SmallestSeen = 0.005f;

    private readonly Dictionary<Mesh, bool> healthLooks = [];

    public Vector2 Screen => game.World.ScreenSize;

    /// <summary>The sight is in the middle of the window, from the hip and through the scope alike.</summary>
    public Vector2 Middle => Screen / 2;

    /// <summary>The camera whose picture fills the window in battle.</summary>
    public Camera View => game.Hub.Gun.gunCamera;

    public bool IsBulletRiding => game.World.All<BulletView>().First is not null;

    /// <summary>The picture through the scope has fully replaced the gun.</summary>
    public bool IsScopeUp => game.World.All<Sights>().First is { Scope: { Owner.IsActiveInScene: true, Alpha: >= 1 } };

    public bool IsGunInHand => game.Hub.script_nowWeapon is { IsOn: true } && game.World.All<GunHandling>().First is not null;

    public bool IsTelescopeShown => game.Hud.gameObject_Telescope.IsActiveInScene;

    public bool IsFreeAirStrikeShown =>
        game.Hud.obj_firstBomber.IsActiveInScene && game.CanReach(game.Hud.btn_Bomber);

    /// <summary>The round counter beside the bullet icons.</summary>
    public int Bullets => Figure(game.Hud.Owner.AllBelow<LiveText>()
        .Find(text => text.Transform.Parent?.Find<AmmunitionPlate>() is not null)) ?? 0;

    /// <summary>The pirates taken and the goal, as the tally on the score bar reads "taken / goal".</summary>
    public (int Taken, int Goal) Tally
    {
        get
        {
            var words = game.Hud.Owner.AllBelow<Label>().Select(label => label.Text).FirstOrDefault(text => text.Contains(" / "));
            return words?.Split(" / ") is [var taken, var goal] && int.TryParse(taken, CultureInfo.InvariantCulture, out var a)
                && int.TryParse(goal, CultureInfo.InvariantCulture, out var b) ? (a, b) : (0, 0);
        }
    }

    /// <summary>How full the hit-point bar is drawn, from 0 to 1.</summary>
    public float Health => game.Hud.img_Hp.Fill;

    /// <summary>The coins on the home screen's header.</summary>
    public int Coins => int.TryParse(game.Home.text_Money.Text, CultureInfo.InvariantCulture, out var coins) ? coins : 0;

    /// <summary>Whether the result panel shows the victory.</summary>
    public bool IsVictoryShown => game.TopPanel is SuccessPanel result && result.gameObjects_Ending[0].IsActiveInScene;

    /// <summary>The ships with a marker over them, that is those still crewed.</summary>
    public List<SceneObject> MarkedShips()
    {
        var (markers, ships) = (game.Hud.list_prompt, TestEnemyFactory.Instance.allShip);
        List<SceneObject> marked = [];
        for (var i = 0; i < markers.Count && i < ships.Count; i++)
        {
            if (markers[i].IsActiveInScene && markers[i].Find<Image>() is not { Alpha: <= 0 })
                marked.Add(ships[i].Owner);
        }

        return marked;
    }

    /// <summary>Where a ship is drawn, its crew and white water left out.</summary>
    /// <param name="rise">How high up the drawing to look, from 0 at its foot to 1 at its top.</param>
    public Sighting? Ship(SceneObject ship, float rise = 0.5f) =>
        BoundsOf(Body(ship)) is { IsEmpty: false } bounds ? See(ship, Up(bounds, rise), bounds.Size.Y) : null;

    /// <summary>
    /// The lowest of some heights at which a look through the middle of a ship's drawing meets the ship itself, not the
    /// sea behind or the air between its masts; the middle if none does.
    /// </summary>
    public float SolidRise(SceneObject ship)
    {
        var body = Body(ship);
        if (BoundsOf(body) is not { IsEmpty: false } bounds)
            return 0.5f;
        var origin = View.Transform.Position;
        foreach (var rise in (ReadOnlySpan<float>)[0.25f, 0.15f, 0.35f, 0.5f, 0.1f])
        {
            var point = Up(bounds, rise);
            var (direction, length) = (Vector3.Normalize(point - origin), 1.2f * Vector3.Distance(point, origin));
            if (body.Exists(part => Crosses(part, origin, direction, length)))
                return rise;
        }

        return 0.5f;
    }

    private static List<MeshRenderer> Body(SceneObject ship) =>
        ship.AllBelow<MeshRenderer>().FindAll(part => part.CastsShadow && part.Enabled && part.FindAbove<TestPirate>() is null);

    private static Bounds BoundsOf(List<MeshRenderer> parts) =>
        parts.Aggregate(Bounds.Empty, (sum, part) => sum.Including(part.WorldBounds));

    private static Vector3 Up(Bounds bounds, float rise) => bounds.Centre with { Y = bounds.Min.Y + rise * bounds.Size.Y };

    /// <summary>The crew drawn on a ship, each at the middle of the trunk, or else of the head or a limb, that is in sight.</summary>
    public List<Sighting> Crew(SceneObject ship, bool unhidden)
    {
        List<Sighting> crew = [];
        foreach (var pirate in ship.AllBelow<TestPirate>())
        {
            var parts = pirate.Owner.AllBelow<MeshRenderer>();
            if (parts.Count == 0)
                continue;
            var whole = parts.Aggregate(Bounds.Empty, (sum, part) => sum.Including(part.WorldBounds));
            var aim = unhidden
                ? parts.OrderBy(Preference).Select(part => part.WorldBounds.Centre)
                    .Cast<Vector3?>().FirstOrDefault(point => IsInSight(point!.Value, pirate.Owner))
                : whole.Centre;
            if (aim is { } point && See(pirate.Owner, point, whole.Size.Y) is { } seen)
                crew.Add(seen);
        }

        return crew;
    }

    /// <summary>The reward crates afloat and in view, health or ammunition as their looks tell.</summary>
    public List<Sighting> Crates(bool health)
    {
        List<Sighting> crates = [];
        foreach (var crate in game.World.All<FlotageControl>().ToList())
        {
            if (crate.Owner.FindBelow<MeshRenderer>() is not { } body || IsHealthLook(body.Mesh) != health)
                continue;
            if (See(crate.Owner, body.WorldBounds.Centre, body.WorldBounds.Size.Y) is { } seen && IsOnScreen(seen.Pixel))
                crates.Add(seen);
        }

        return crates;
    }

    public bool IsOnScreen(Vector2 pixel) => pixel is { X: >= 0, Y: >= 0 } && pixel.X <= Screen.X && pixel.Y <= Screen.Y;

    /// <summary>Where a point shows, if it is in front and large enough to make out.</summary>
    public Sighting? See(SceneObject thing, Vector3 point, float height)
    {
        var spot = View.WorldToScreen(point);
        var drawnHeight = height * Screen.Y / 2 / MathF.Tan(View.FieldOfView * Scalar.DegreesToRadians / 2) / MathF.Max(spot.Z, 1e-3f);
        return spot.Z > 0 && drawnHeight >= SmallestSeen * Screen.Y ? new(thing, point, spot.XY, spot.Z, drawnHeight) : null;
    }

    /// <summary>One aims first at the trunk, then at the head, then at the rest; never at what he holds.</summary>
    private static float Preference(MeshRenderer part) => part.Owner.Name == "Chest" ? 0
        : part.Transform.Parent?.Owner.Name == "Head" && part.Owner.Name != "Hat" ? 1
        : 2 + 1 / (1 + part.WorldBounds.Size.LengthSquared());

    /// <summary>Nothing else that is drawn stands between the eye and the point.</summary>
    public bool IsInSight(Vector3 point, SceneObject owner)
    {
        var origin = View.Transform.Position;
        var (direction, length) = (Vector3.Normalize(point - origin), Vector3.Distance(point, origin));
        foreach (var part in game.World.All<MeshRenderer>().ToList())
        {
            if (!part.CastsShadow || !View.Layers.Contains(part.Owner.Layer) || IsUnder(part.Transform, owner.Transform)
                || !part.Owner.IsActiveInScene || !part.Enabled)
                continue;
            if (Crosses(part, origin, direction, length))
                return false;
        }

        return true;
    }

    private static bool IsUnder(Transform? node, Transform root)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node == root)
                return true;
        }

        return false;
    }

    private static bool Crosses(MeshRenderer part, Vector3 origin, Vector3 direction, float length)
    {
        if (!Matrix4x4.Invert(part.Transform.WorldMatrix, out var toLocal))
            return false;
        var from = Vector3.Transform(origin, toLocal);
        var to = Vector3.Transform(origin + direction * length, toLocal);
        var mesh = part.Mesh;
        if (!SlabsMeet(mesh.Bounds, from, to))
            return false;

        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        var along = to - from;
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            if (Pierces(from, along, vertices[indices[i]].Position, vertices[indices[i + 1]].Position,
                vertices[indices[i + 2]].Position))
                return true;
        }

        return false;
    }

    /// <summary>The segment from a to a + along passes through the triangle, from either side, short of its far end.</summary>
    private static bool Pierces(Vector3 a, Vector3 along, Vector3 p, Vector3 q, Vector3 r)
    {
        const float NearEnd = 0.995f;
        return MeshCollider.Hit(a - p, along, q - p, r - p, eitherSide: true) is > 0 and < NearEnd;
    }

    private static bool SlabsMeet(Bounds box, Vector3 from, Vector3 to)
    {
        var (low, high) = (0f, 1f);
        for (var axis = 0; axis < 3; axis++)
        {
            var (start, step) = (from[axis], to[axis] - from[axis]);
            if (MathF.Abs(step) < 1e-9f)
            {
                if (start < box.Min[axis] || start > box.Max[axis])
                    return false;
                continue;
            }

            var (t1, t2) = ((box.Min[axis] - start) / step, (box.Max[axis] - start) / step);
            (low, high) = (MathF.Max(low, MathF.Min(t1, t2)), MathF.Min(high, MathF.Max(t1, t2)));
            if (low > high)
                return false;
        }

        return true;
    }

    /// <summary>The health crate is painted mostly red, the ammunition crate mostly green and yellow.</summary>
    private bool IsHealthLook(Mesh mesh)
    {
        if (healthLooks.TryGetValue(mesh, out var isHealth))
            return isHealth;
        var (red, green) = (0, 0);
        foreach (var corner in mesh.Vertices)
        {
            var (r, g, b) = ((int)(corner.Color & 0xFF), (int)(corner.Color >> 8 & 0xFF), (int)(corner.Color >> 16 & 0xFF));
            red += r > g + 60 && r > b + 60 ? 1 : 0;
            green += g > r + 30 && g > b + 30 || r > b + 60 && g > b + 60 ? 1 : 0;
        }

        return healthLooks[mesh] = red > green;
    }

    private static int? Figure(LiveText? text) =>
        text is not null && int.TryParse(text.Get<Label>().Text, CultureInfo.InvariantCulture, out var number) ? number : null;
}
