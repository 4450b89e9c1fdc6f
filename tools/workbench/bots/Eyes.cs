using System.Globalization;
using Holvane.Content.Sprites;
using Holvane.Content.Templates.Guns;
using Holvane.Content.Templates.Hud;
using Holvane.Content.Templates.Kit;
using Holvane.Game.Battle.Enemies;
using Holvane.Game.Battle.Support;
using Holvane.Game.Panels;

namespace Holvane.Workbench.Bots;

/// <summary>A drawn thing that can be aimed at, seen through the view: its spot in window pixels, and its drawn height.</summary>
public readonly record struct Sighting(SceneObject Thing, Vector3 Point, Vector2 Pixel, float Height);

/// <summary>
/// A ship's marker as drawn: the window pixel at its tip, its size in pixels, how many ships it stands for, and whether it
/// waits at a side.
/// </summary>
public readonly record struct DrawnMarker(Vector2 Tip, Vector2 Size, int Ships, bool IsAtSide);

/// <summary>
/// What a player can tell from the screen, and nothing more: the meshes that the camera of the sea draws, where they are
/// drawn; the markers, figures and panels as the canvas draws them, faded, crowded or hidden as they are; and distances as
/// the eye judges them, by where a thing meets the sea below the horizon. The kind of a drawn thing is told by its templates'
/// objects, as the eye tells a pirate from a mast, but no rule's field is read.
/// </summary>
/// <param name="judgement">
/// The person's own dice, which give each ship's range an error of its own, as a person misjudges it; without them a range is
/// judged true to the pixel.
/// </param>
public sealed class Eyes(HeadlessGame game, Random? judgement = null)
{
    /// <summary>The spread of the share by which the eye misjudges a ship's range.</summary>
    private const float Misjudging = 0.03f;

    /// <summary>Anything drawn smaller than this share of the window's height is too small to make out.</summary>
    private const float SmallestSeen = 0.005f;

    /// <summary>
    /// A marker fading, as the sight finds a ship, has dropped towards its ship and is leaving: only one drawn full is read.
    /// </summary>
    private const float LegibleAlpha = 0.99f;

    /// <summary>A marker turned further than this, in radians, waits at a side and points at a ship beyond it.</summary>
    private const float SideTurn = 0.2f;

    /// <summary>A marker floats this high over the foot of its ship, as one soon learns; its tip bobs a little above.</summary>
    private const float MarkerRise = 21;

    private const float SeaLevel = 0;

    /// <summary>How far a marker may be from where it would float over a ship, and still be its: a share of the height.</summary>
    private const float MarkerReach = 0.05f;

    /// <summary>Markers closer than this, in canvas units, would read as one, so that one stands for them all.</summary>
    private const float CrowdGap = 12;

    /// <summary>Anything drawn at least this share of the window's height can be read, where it is drawn on screen.</summary>
    private const float ReadableSize = 0.015f;

    private const float FarOff = 400;

    /// <summary>Where the sea shows less clearly than this through the scope, its dark surround hides what lies there.</summary>
    private const float LeastClearness = 0.5f;

    private readonly Dictionary<Mesh, bool> healthLooks = [];
    private readonly Dictionary<SceneObject, float> misjudged = [];
    private Dictionary<SceneObject, DrawnShip> drawnShips = [];
    private long drawnFrame = -1;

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

    /// <summary>The ship markers drawn legibly on the canvas now, with the count on a marker that stands for a crowd.</summary>
    public List<DrawnMarker> Markers()
    {
        var (canvas, drawn) = (Canvas.Current!, new CanvasDrawList());
        drawn.Fill(canvas);
        var items = drawn.Items;
        List<(Transform Badge, int Count)> counts = [];
        foreach (var item in items)
        {
            if (item is { Graphic: Label { Text: var text } label, Color.A: >= LegibleAlpha }
                && label.Transform.Parent?.Owner.Name == "Crowd"
                && int.TryParse(text, CultureInfo.InvariantCulture, out var count))
                counts.Add((label.Transform, count));
        }

        List<DrawnMarker> markers = [];
        foreach (var item in items)
        {
            if (item is not { Graphic: Image { Sprite: var sprite } image, Color.A: >= LegibleAlpha }
                || sprite != BattleArt.ShipMarker)
                continue;
            var tip = Vector2.Transform(new(item.Area.Centre.X, item.Area.Min.Y), item.Placement);
            if (!item.Clip.Contains(tip))
                continue;
            var ships = counts.Find(badge => badge.Badge.IsWithin(image.Transform)).Count;
            var isAtSide = MathF.Abs(MathF.Atan2(item.Placement.M12, item.Placement.M11)) > SideTurn;
            var size = item.Area.Size * item.Scale * canvas.PixelsPerUnit;
            markers.Add(new(canvas.ToWindow(tip), size, Math.Max(ships, 1), isAtSide));
        }

        return markers;
    }

    /// <summary>
    /// The ships that the drawn markers stand for: each marker points down at the ship drawn under it, where a marker would
    /// float over that ship. One with a count stands also for as many more, farther off, whose markers it would overlap.
    /// </summary>
    public List<SceneObject> MarkedShips(List<DrawnMarker> markers)
    {
        var ships = DrawnShips().Values
            .Select(ship => (ship.Ship, Tip: View.WorldToScreen(Foot(ship.Body) + Vector3.UnitY * MarkerRise).XY)).ToList();
        var reach = MarkerReach * Screen.Y;
        var pairs = markers.Index().Where(marker => !marker.Item.IsAtSide)
            .SelectMany(marker => ships.Select(ship => (Marker: marker.Index, ship.Ship,
                Off: Vector2.Distance(marker.Item.Tip, ship.Tip)))).Where(pair => pair.Off < reach).OrderBy(pair => pair.Off);
        var (leaders, marked) = (new List<(DrawnMarker Marker, SceneObject Ship)>(), new HashSet<SceneObject>());
        foreach (var (marker, ship, _) in pairs)
        {
            if (!leaders.Exists(leader => leader.Marker == markers[marker]) && marked.Add(ship))
                leaders.Add((markers[marker], ship));
        }

        var gap = CrowdGap * Canvas.Current!.PixelsPerUnit;
        foreach (var (marker, leader) in leaders.OrderBy(leader => Range(leader.Ship)))
        {
            var range = Range(leader);
            var crowd = ships.FindAll(ship => !marked.Contains(ship.Ship) && Range(ship.Ship) >= range
                && MathF.Abs(ship.Tip.X - marker.Tip.X) < marker.Size.X + gap
                && MathF.Abs(ship.Tip.Y - marker.Tip.Y) < marker.Size.Y + gap);
            // Of the ships under a crowd, those on which pirates show are the likelier crewed.
            foreach (var ship in crowd.OrderBy(ship => Crew(ship.Ship).Count == 0)
                .ThenBy(ship => Vector2.Distance(ship.Tip, marker.Tip)).Take(marker.Ships - 1))
                marked.Add(ship.Ship);
        }

        return [.. marked];
    }

    /// <summary>A point far off through a pixel beyond the side of the window at which a marker points.</summary>
    public Vector3 Beyond(DrawnMarker marker)
    {
        var outward = marker.Tip.X < Middle.X ? -1 : 1;
        return View.Transform.Position + RayThrough(marker.Tip with { X = Middle.X + outward * Screen.X * 0.75f }) * FarOff;
    }

    /// <summary>Where a ship is drawn, its crew and white water left out.</summary>
    /// <param name="rise">How high up the drawing to look, from 0 at its foot to 1 at its top.</param>
    public Sighting? Ship(SceneObject ship, float rise = 0.5f) =>
        Unhidden(ship) is { } drawn ? See(ship, Up(drawn.Body, rise), drawn.Body.Size.Y) : null;

    /// <summary>
    /// How far off a ship is, from how far below the horizon its drawing meets the sea, as the eye judges it.
    /// </summary>
    public float Range(SceneObject ship) => SeaPoint(ship) is { } point
        ? Vector2.Distance(new(point.X, point.Z), new(View.Transform.Position.X, View.Transform.Position.Z))
        : float.PositiveInfinity;

    /// <summary>The spot of the sea that a pixel shows, if it lies below the horizon.</summary>
    public Vector3? SeaPoint(Vector2 pixel)
    {
        var (eye, direction) = (View.Transform.Position, RayThrough(pixel));
        return direction.Y < -1e-4f ? eye + direction * ((eye.Y - SeaLevel) / -direction.Y) : null;
    }

    /// <summary>
    /// Where on the sea a ship's drawing stands, as the eye judges it: where the view shows the sea at the pixel where the
    /// drawing meets it, misjudged by a share of the distance that stays with the ship.
    /// </summary>
    public Vector3? SeaPoint(SceneObject ship)
    {
        if (Unhidden(ship) is not { } drawn || Waterline(drawn) is not { } pixel || SeaPoint(pixel) is not { } point)
            return null;
        if (judgement is null)
            return point;
        if (!misjudged.TryGetValue(ship, out var share))
            misjudged[ship] = share = Math.Clamp(Misjudging * Gaussian(judgement), -2 * Misjudging, 2 * Misjudging);
        var eye = View.Transform.Position with { Y = SeaLevel };
        return eye + (point - eye) * (1 + share);
    }

    private static float Gaussian(Random random) =>
        MathF.Sqrt(-2 * MathF.Log(1 - random.NextSingle())) * MathF.Cos(MathF.Tau * random.NextSingle());

    /// <summary>
    /// The pixel at which a ship's drawing meets the sea: down the column through the middle of its drawing, the lowest pixel
    /// at which its body is drawn above the water, or the window's bottom row if it is drawn lower still.
    /// </summary>
    private Vector2? Waterline(DrawnShip drawn)
    {
        if (drawn.Waterline is { } known)
            return known;
        var column = MathF.Round(View.WorldToScreen(drawn.Body.Centre).X);
        var lowest = float.NegativeInfinity;
        Span<Vector3> corners = stackalloc Vector3[3];
        Span<Vector3> above = stackalloc Vector3[4];
        foreach (var part in drawn.BodyParts)
        {
            var world = part.Transform.WorldMatrix;
            var vertices = part.Mesh.Vertices;
            var indices = part.Mesh.Indices;
            for (var i = 0; i + 2 < indices.Length; i += 3)
            {
                for (var corner = 0; corner < 3; corner++)
                    corners[corner] = Vector3.Transform(vertices[indices[i + corner]].Position, world);
                var count = AboveSea(corners, above);
                for (var edge = 0; edge < count; edge++)
                {
                    var (a, b) = (View.WorldToScreen(above[edge]), View.WorldToScreen(above[(edge + 1) % count]));
                    if (a.Z <= 0 || b.Z <= 0 || (a.X - column) * (b.X - column) > 0)
                        continue;
                    lowest = MathF.Max(lowest,
                        a.X == b.X ? MathF.Max(a.Y, b.Y) : float.Lerp(a.Y, b.Y, (column - a.X) / (b.X - a.X)));
                }
            }
        }

        return drawn.Waterline = float.IsFinite(lowest) ? new(column, MathF.Min(MathF.Round(lowest), Screen.Y)) : null;
    }

    /// <summary>The part of a triangle above the sea, as the corners of a polygon; returns how many.</summary>
    private static int AboveSea(ReadOnlySpan<Vector3> corners, Span<Vector3> kept)
    {
        var count = 0;
        for (var corner = 0; corner < corners.Length; corner++)
        {
            var (a, b) = (corners[corner], corners[(corner + 1) % corners.Length]);
            if (a.Y >= SeaLevel)
                kept[count++] = a;
            if (a.Y >= SeaLevel != b.Y >= SeaLevel)
                kept[count++] = Vector3.Lerp(a, b, (SeaLevel - a.Y) / (b.Y - a.Y));
        }

        return count;
    }

    /// <summary>Points over a ship's drawing, as shares of its width off its middle and of its height up from its foot.</summary>
    private static readonly (float Across, float Rise)[] LookedAt =
        [(0, 0.25f), (0, 0.5f), (0, 0.1f), (-0.4f, 0.25f), (0.4f, 0.25f), (0, 0.75f)];

    /// <summary>
    /// What the view draws of a ship, if any of some points over its drawing shows with nothing else drawn in front: a ship
    /// wholly behind others is not seen, though its marker may still be read.
    /// </summary>
    private DrawnShip? Unhidden(SceneObject ship)
    {
        if (DrawnShips().GetValueOrDefault(ship) is not { } drawn)
            return null;
        if (drawn.IsUnhidden is null)
        {
            var body = drawn.Body;
            drawn.IsUnhidden = Array.Exists(LookedAt, point =>
                IsInSight(Up(body, point.Rise) + Vector3.UnitX * (point.Across * body.Size.X), ship));
        }

        return drawn.IsUnhidden.Value ? drawn : null;
    }

    /// <summary>Where a drawing meets the sea, or its lowest point if it flies.</summary>
    private static Vector3 Foot(Bounds body) => body.Centre with { Y = MathF.Max(body.Min.Y, SeaLevel) };

    /// <summary>
    /// The lowest of some heights at which a look through the middle of a ship's drawing meets the ship itself, not the
    /// sea behind or the air between its masts; the middle if none does.
    /// </summary>
    public float SolidRise(SceneObject ship)
    {
        if (DrawnShips().GetValueOrDefault(ship) is not { } drawn)
            return 0.5f;
        var origin = View.Transform.Position;
        foreach (var rise in (ReadOnlySpan<float>)[0.25f, 0.15f, 0.35f, 0.5f, 0.1f])
        {
            var point = Up(drawn.Body, rise);
            var (direction, length) = (Vector3.Normalize(point - origin), 1.2f * Vector3.Distance(point, origin));
            if (drawn.BodyParts.Exists(part => Crosses(part, origin, direction, length)))
                return rise;
        }

        return 0.5f;
    }

    /// <summary>Whether a sighting is in view and large enough to read, not merely to notice.</summary>
    public bool IsReadable(Sighting seen) => IsInView(seen.Pixel) && seen.Height >= ReadableSize * Screen.Y;

    private static Vector3 Up(Bounds bounds, float rise) => bounds.Centre with { Y = bounds.Min.Y + rise * bounds.Size.Y };

    /// <summary>
    /// The crew drawn on a ship and in sight on the screen, each at the middle of the trunk, or else of the head or a limb,
    /// that nothing else drawn hides.
    /// </summary>
    public List<Sighting> Crew(SceneObject ship)
    {
        List<Sighting> crew = [];
        if (DrawnShips().GetValueOrDefault(ship) is not { } drawn)
            return crew;
        foreach (var (pirate, parts) in drawn.Crew)
        {
            var whole = BoundsOf(parts);
            var aim = parts.OrderBy(Preference).Select(part => part.WorldBounds.Centre)
                .Cast<Vector3?>().FirstOrDefault(point => IsInSight(point!.Value, pirate));
            if (aim is { } point && See(pirate, point, whole.Size.Y) is { } seen && IsInView(seen.Pixel))
                crew.Add(seen);
        }

        return crew;
    }

    /// <summary>
    /// The ships that the view draws in this frame, each with its body and its crew by the parts drawn. That a part belongs to
    /// a ship or a pirate is told by its model, as the eye tells a pirate from a mast.
    /// </summary>
    private Dictionary<SceneObject, DrawnShip> DrawnShips()
    {
        if (drawnFrame == Clock.Frame)
            return drawnShips;
        (drawnFrame, drawnShips) = (Clock.Frame, []);
        foreach (var part in game.World.All<MeshRenderer>())
        {
            if (!IsDrawn(part) || part.FindAbove<TestShip>() is not { } ship)
                continue;
            if (!drawnShips.TryGetValue(ship.Owner, out var drawn))
                drawnShips[ship.Owner] = drawn = new(ship.Owner, [], []);
            if (part.FindAbove<TestPirate>() is { } pirate)
                (drawn.Crew.TryGetValue(pirate.Owner, out var parts) ? parts : drawn.Crew[pirate.Owner] = []).Add(part);
            else if (part.CastsShadow)
                drawn.BodyParts.Add(part);
        }

        foreach (var (ship, drawn) in drawnShips)
        {
            if (drawn.BodyParts.Count == 0)
                drawnShips.Remove(ship);
        }

        return drawnShips;
    }

    /// <summary>
    /// Where one drawn part of a pirate shows now, if the view still draws it in view and nothing else drawn hides it: once he
    /// ducks behind his cabin or leaves the lens, he is lost to the eye.
    /// </summary>
    public Sighting? Part(SceneObject pirate, MeshRenderer part)
    {
        var parts = PartsOf(pirate);
        return parts is not null && parts.Contains(part)
            && See(pirate, part.WorldBounds.Centre, BoundsOf(parts).Size.Y) is { } seen && IsInView(seen.Pixel)
            && IsInSight(seen.Point, pirate)
            ? seen
            : null;
    }

    /// <summary>The drawn part of a pirate nearest a point.</summary>
    public MeshRenderer? PartNear(SceneObject pirate, Vector3 point) =>
        PartsOf(pirate)?.MinBy(part => Vector3.Distance(part.WorldBounds.Centre, point));

    private static Bounds BoundsOf(List<MeshRenderer> parts) =>
        parts.Aggregate(Bounds.Empty, (sum, part) => sum.Including(part.WorldBounds));

    private List<MeshRenderer>? PartsOf(SceneObject pirate) =>
        DrawnShips().Values.Select(ship => ship.Crew.GetValueOrDefault(pirate)).OfType<List<MeshRenderer>>().FirstOrDefault();

    /// <summary>The view draws the part now, within the window.</summary>
    private bool IsDrawn(MeshRenderer part)
    {
        if (!View.Layers.Contains(part.Owner.Layer) || part.Mesh is not { Bounds.IsEmpty: false } || part.Tint.A <= 0)
            return false;
        var bounds = part.WorldBounds;
        var spot = View.WorldToScreen(bounds.Centre);
        var radius = bounds.Size.Length() / 2 * PixelsPerUnit / MathF.Max(spot.Z, 1e-3f);
        return spot.Z > -bounds.Size.Length() / 2 && spot.X > -radius && spot.Y > -radius && spot.X < Screen.X + radius
            && spot.Y < Screen.Y + radius;
    }

    /// <summary>Pixels per unit at a depth of one unit.</summary>
    private float PixelsPerUnit => Screen.Y / 2 / MathF.Tan(View.FieldOfView * Scalar.DegreesToRadians / 2);

    /// <summary>The direction in which the view sees a pixel.</summary>
    private Vector3 RayThrough(Vector2 pixel) => Vector3.Normalize(View.Transform.Rotation
        * new Vector3((pixel.X - Middle.X) / PixelsPerUnit, -(pixel.Y - Middle.Y) / PixelsPerUnit, 1));

    /// <summary>
    /// The reward crates afloat that are drawn in view and that nothing hides, health or ammunition as their looks tell, the
    /// nearest the middle of the view first.
    /// </summary>
    public List<Sighting> Crates(bool health)
    {
        List<Sighting> crates = [];
        foreach (var crate in game.World.All<FlotageControl>().ToList())
        {
            if (crate.Owner.FindBelow<MeshRenderer>() is { } body && IsHealthLook(body.Mesh) == health
                && Crate(crate.Owner) is { } seen)
                crates.Add(seen);
        }

        return [.. crates.OrderBy(seen => Vector2.Distance(seen.Pixel, Middle))];
    }

    /// <summary>Where a crate shows now, if it is drawn in view and nothing else drawn hides it.</summary>
    public Sighting? Crate(SceneObject crate) =>
        crate.FindBelow<MeshRenderer>() is { IsOn: true } body && IsDrawn(body)
        && See(crate, body.WorldBounds.Centre, body.WorldBounds.Size.Y) is { } seen && IsInView(seen.Pixel)
        && IsInSight(seen.Point, crate)
            ? seen
            : null;

    public bool IsOnScreen(Vector2 pixel) => pixel is { X: >= 0, Y: >= 0 } && pixel.X <= Screen.X && pixel.Y <= Screen.Y;

    /// <summary>A pixel is on the screen and clear through the lens, not under the dark round the scope.</summary>
    public bool IsInView(Vector2 pixel) => IsOnScreen(pixel)
        && (game.World.All<Sights>().First?.ClearnessAt(Canvas.Current!.FromWindow(pixel)) ?? 1) >= LeastClearness;

    /// <summary>Where a point shows, if it is in front and large enough to make out.</summary>
    public Sighting? See(SceneObject thing, Vector3 point, float height)
    {
        var spot = View.WorldToScreen(point);
        var drawnHeight = height * PixelsPerUnit / MathF.Max(spot.Z, 1e-3f);
        return spot.Z > 0 && drawnHeight >= SmallestSeen * Screen.Y ? new(thing, point, spot.XY, drawnHeight) : null;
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

    /// <summary>What the view draws of a ship: its body's parts, and each pirate's.</summary>
    private sealed record DrawnShip(
        SceneObject Ship, List<MeshRenderer> BodyParts, Dictionary<SceneObject, List<MeshRenderer>> Crew)
    {
        public Bounds Body => BoundsOf(BodyParts);

        /// <summary>Whether anything of it shows past what is drawn in front, once looked at in this frame.</summary>
        public bool? IsUnhidden { get; set; }

        /// <summary>The pixel at which it meets the sea, once looked for in this frame.</summary>
        public Vector2? Waterline { get; set; }
    }
}
