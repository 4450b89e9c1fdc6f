/*
 * Stands rigs in the range, lets them run and describes what moved as text such as "Tyre turns",
 * which is compared with the Ladders table. Motion samples the poses of a rig's parts frame by
 * frame through Watch and turns the differences into verbs, while Sorted puts found and expected
 * motions in one order. Other tests look at clearance above the deck, rolling tyres, a rail's
 * reach and the drone's yoke. GameManager's pause flag is shared, so a test that sets it clears it
 * again before going on.
 */
using Holvane.Game.Battle.Motion;
using Holvane.Game.Rigs;
using Holvane.Game.Rigs.Parts;
using static Holvane.Game.Rigs.ECreateType;

namespace Holvane.Tests.Game.Rigs;

/// <summary>Every rig from its real template, judged by what is seen to move and not by its switches.</summary>
public sealed class RigMotionTests : RigTest
{
    /// <summary>
    /// One entry per difficulty, split at the blanks. A dash stands for no motion, and at
    /// difficulty 2 groups A and B run.
    /// </summary>
    private const string Usual = "- A AB ABC";
    private const string Car = "rig slides, Tyre turns";
    private const string Motors = "小马达1 turns, 小马达2 turns";
    private const string Discs = "小圆盘1 turns, 小圆盘2 turns";
    private const string Stacked = "圆盘上 slides, 圆盘下 slides";
    private const string Crossbars = "左横杆 turns, 右横杆 turns";
    private const string Thrower = "CarA slides, CarB slides, Tyre turns";

    /// <summary>Longer than any start delay.</summary>
    private const float SettlingSeconds = 3.2f;

    /// <summary>Longer than a thrower's round.</summary>
    private const float WatchingSeconds = 7;

    /// <summary>By kind: the groups that run at difficulties 0 to 3, and what moves in groups A, B and C.</summary>
    private static readonly Dictionary<ECreateType, (string Ladder, string A, string B, string C)> Ladders = new()
    {
        [只有悬挂支架] = ("- B AB ABC", "圆形柱子 lifts", "Runner slides", "悬挂靶子 turns"),
        [只有旋转支架] = ("- A AB AC", "八角圆环 turns", "some Plate bobs", "Plate bobs"),
        [只有车支架] = (Usual, Car, "WaggingPole turns", "RisingPole lifts"),
        [只有摇摆支架] = (Usual, "小马达1 lifts, 小马达2 lifts", Discs, Motors),
        [只有圆盘摇摆支架] = (Usual, "小马达1 slides, 小马达2 slides", Discs, Motors),
        [只有移动支架] = (Usual, Car, "圆形柱子 lifts", "悬挂靶子2 turns"),
        [只有无人机支架] = ("A A AB AB", "Drone lifts, Yoke turns", "Drone slides", ""),
        [只有固定圆盘支架] = (Usual, "圆形柱子 slides", "八角圆环 turns", "马达 lifts"),
        [只有多分枝移动支架] = (Usual, Car, "小圆盘 turns", "Branch turns"),
        [只有移动投射支架] = ("B AB AB AB", Thrower, "Carrier slides, Arc lifts", ""),
        [只有移动垂直投射支架] = ("B AB AB AB", Thrower, "Target lifts", ""),
        [只有车前后摇摆支架] = (Usual, "左侧车 slides, 右侧车 slides, Tyre turns", "小马达1 turns", "小圆盘1 turns"),
        [只有圆盘多旋转支架] = (Usual, "小马达1 lifts", "小马达1 turns", Crossbars),
        [只有单个车前后摇摆支架] = (Usual, "左侧车 slides, Tyre turns", "小马达1 turns", "小圆盘1 turns"),
        [只有单个摇摆支架] = (Usual, "小马达1 lifts", "小圆盘1 turns", "小马达1 turns"),
        [只有单个圆盘摇摆支架] = (Usual, "小马达1 slides", "小圆盘1 turns", "小马达1 turns"),
        [只有前后摇摆支架] = ("- C AC ABC", "圆形柱子 lifts", "Runner slides", "前后摇摆 turns, 悬挂靶子 turns"),
        [只有原地旋转支架] = ("- A AB AB", Stacked, "圆盘上 turns, 圆盘下 turns", ""),
        [只有单个双杆摇摆支架] = (Usual, "小马达1 lifts, 小马达2 lifts", Discs, Motors),
        [只有双杆原地旋转支架] = ("- A AB AB", Stacked, "圆盘上 turns, 圆盘下 turns", ""),
        [只有原地摆动支架] = (Usual, "左右摇摆 slides", "圆盘前 turns, 圆盘后 turns", "左右摇摆 turns"),
        [只有长杆多旋转支架] = (Usual, "小马达1 slides", "小马达1 turns", Crossbars),
        [只有原地垂直投射支架] = ("A A A A", "Left靶子 lifts, RightTarget lifts", "", ""),
        [只有原地组合支架] = ("- B AB ABC", "MainPole slides", "Plate bobs", "Mill turns"),
        [只有直立支架] = ("- A AB AB", "MainPole slides", "HungTarget turns", ""),
        [只有旋转吊挂支架] = ("- A AB AB", "MainAxis turns", "HungTarget turns", ""),
        [只有无人机十字支架] = ("A AC AB ABC", "Drone lifts", "Drone slides", "Cross turns"),
        [只有无人机水平旋转支架] = ("A A AB ABC", "Drone lifts", "Drone slides", "Axis turns"),
        [只有无人机圆盘旋转支架] = ("A A AB ABC", "Drone lifts", "Drone slides", "Axis turns"),
        [只有固定圆盘改良支架] = (Usual, "圆形柱子 slides", "八角圆环 turns", "马达 lifts"),
        [只有双圆盘旋转支架] = (Usual, "小马达1 lifts", "Arm turns", Crossbars),
        [只有左右圆盘旋转支架] = ("- A B AB", "LeftDisc lifts, LeftDisc turns", "RightDisc lifts, RightDisc turns", ""),
    };

    /// <summary>
    /// Every kind listed here needs an entry in Ladders, or the lookup in the first test throws
    /// KeyNotFoundException.
    /// </summary>
    public static TheoryData<ECreateType> Kinds => [.. RigRange.Kinds];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_rig_moves_what_its_ladder_says_and_stands_still_in_a_pause(ECreateType kind)
    {
        var (ladder, a, b, c) = Ladders[kind];
        foreach (var (difficulty, groups) in ladder.Split(' ').Index())
        {
            // BareLine never carries a board, so no board adds a motion that the table does not
            // name.
            var rig = Range.Stand(kind, difficulty, BareLine);
            // A dash trims to nothing and yields an empty string, as Motion does for a still rig.
            // For 只有悬挂支架 at difficulty 2, "AB" becomes "Runner slides, 圆形柱子 lifts".
            var expected = Sorted(groups.Trim('-').SelectMany(group => (group == 'A' ? a : group == 'B' ? b : c).Split(", ")));
            Assert.Equal(kind, Builder.LinePlans[BareLine].etype);
            Sandbox.Run(SettlingSeconds);
            Assert.Equal((difficulty, expected), (difficulty, Motion(rig, WatchingSeconds)));

            // Bobbing plates on a ring finish their slide, and thrown targets their flight.
            GameManager.Instance.isPause = true;
            var finishes = kind is 只有旋转支架 or 只有移动投射支架 or 只有移动垂直投射支架 or 只有原地垂直投射支架;
            // These four kinds get 3.2 s to come to rest and are then watched for 7 s; the others
            // get one frame and are watched for 1 s.
            Sandbox.Run(finishes ? SettlingSeconds : Sandbox.FrameSeconds);
            Assert.Equal((difficulty, ""), (difficulty, Motion(rig, finishes ? WatchingSeconds : 1)));

            GameManager.Instance.isPause = false;
            Assert.Equal((difficulty, expected), (difficulty, Motion(rig, WatchingSeconds)));
        }
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    [InlineData(Null)]
    public void At_full_speed_nothing_goes_through_the_deck_and_tyres_roll_with_their_car(ECreateType kind)
    {
        // The rig is stood up when the clock is well past zero, so a motion that took its phase
        // from the clock would start in mid-cycle.
        Sandbox.Run(5.3f);
        var rig = Range.Stand(kind, difficulty: 3);
        var deck = rig.Transform.Parent!.Position.Y;
        var parts = rig.AllBelow<MeshRenderer>(includeOff: true);
        var tyres = parts.Where(part => part is { Owner: { Name: "Tyre", IsActiveInScene: true } })
            .Select(tyre => new Odometer(tyre.Transform, tyre.Mesh.Bounds.Size.Y / 2)).ToList();

        Watch(24, () =>
        {
            tyres.ForEach(tyre => tyre.Read());
            // The bounds are a first sieve: the box around a turned part can dip below the deck
            // while the mesh does not, so the vertices decide.
            foreach (var part in parts.Where(part => Clock.Frame % 10 == 0 && part.IsOn && part.WorldBounds.Min.Y < deck))
            {
                var lowest = part.Mesh.Vertices.ToArray().Min(corner => part.Transform.ToWorld(corner.Position).Y);
                Assert.True(lowest > deck - 0.03f, $"{part} is {deck - lowest} below the deck.");
            }
        });

        Assert.All(tyres, tyre =>
        {
            // Rolling without slipping gives 1. The range of Driven rules out a tyre that hardly
            // moved or was moved in leaps.
            Assert.InRange(tyre.Rolled / tyre.Driven, 0.9f, 1.1f);
            Assert.InRange(tyre.Driven, 3, 100);
        });
    }

    [Fact]
    public void A_rig_made_in_a_pause_starts_when_the_pause_ends()
    {
        GameManager.Instance.isPause = true;
        var rig = Range.Stand(只有车前后摇摆支架, difficulty: 1);
        Assert.Equal("", Motion(rig, 2));
        GameManager.Instance.isPause = false;
        Assert.Contains("左侧车 slides", Motion(rig, 2));
    }

    [Fact]
    public void A_rail_that_moves_keeps_its_own_reach_when_its_targets_are_given_theirs()
    {
        var rig = Range.Stand(只有前后摇摆支架, difficulty: 0, BareLine);
        var rail = rig.GetChild("圆形柱子/前后摇摆/上下移动");
        var hoist = new PoleMove { axis = eAxis.y, maxOffset = 2 };
        // Added above the targets, where a search through the rig for PoleMove would find it too,
        // and before SetTargetAction, so that an overwritten reach would show.
        rail.Owner.Add(hoist);
        rig.SetTargetAction(3);

        var spacing = MathF.Abs(rail.Child(2).Position.X - rail.Child(1).Position.X);
        // A reach of a quarter of the spacing leaves half of it between two neighbours that move
        // towards each other.
        Assert.Equal(spacing / 4, rail.Child(1).GetBelow<PoleMove>().maxOffset, 0.001f);
        Assert.Equal(2, hoist.maxOffset);
    }

    [Theory]
    [InlineData(2, 180)]
    [InlineData(3, 35)]
    public void The_drones_yoke_twirls_until_the_top_of_the_ladder_makes_it_swing(int difficulty, float widest)
    {
        var yoke = Range.Stand(只有无人机支架, difficulty).GetChild("Drone/Yoke");
        var seen = 0f;
        // DeltaAngle folds the angle into -180 to 180, so a full twirl peaks near 180 and a swing
        // at its widest, 35.
        Watch(10, () => seen = MathF.Max(seen, MathF.Abs(Scalar.DeltaAngle(0, yoke.LocalEuler.Y))));
        Assert.Equal(widest, seen, 2f);
    }

    private static string Sorted(IEnumerable<string> motions) => string.Join(", ", motions.Order(StringComparer.Ordinal));

    /// <summary>What moves against its parent, by name; "some" where others of that name do not.</summary>
    private string Motion(PoleControl rig, float seconds)
    {
        var parts = Tree(rig.Transform).Where(part => part.Owner.Name != "Rotor").ToArray();
        var poses = Array.ConvertAll(parts, Pose.Of);
        HashSet<Transform> shown = [];
        HashSet<(Transform Part, string Verb)> seen = [];
        Watch(seconds, () =>
        {
            for (var i = 0; i < parts.Length; i++)
            {
                // Items are evaluated in order, so before takes the old pose just ahead of the
                // third item overwriting it.
                var (part, before, now) = (parts[i], poses[i], poses[i] = Pose.Of(parts[i]));
                // A part must show in both frames; the jump of one that is put back while hidden
                // does not count as motion.
                if (!before.IsShown || !now.IsShown)
                    continue;

                shown.Add(part);
                var shift = Vector3.Abs(now.Place - before.Place);
                // Noise is a limit per frame. A part with DiBanControl gets the same verb for
                // either direction, so its bob is listed once.
                if (shift.X + shift.Z > Pose.Noise)
                    seen.Add((part, part.Find<DiBanControl>() is null ? "slides" : "bobs"));
                if (shift.Y > Pose.Noise)
                    seen.Add((part, part.Find<DiBanControl>() is null ? "lifts" : "bobs"));

                if ((now.Turn - before.Turn).Length() > Pose.Noise)
                    seen.Add((part, "turns"));
            }
        });

        // The set holds a part and verb once, so the count is the number of parts that did it. Two
        // of four plates give "some Plate bobs".
        return Sorted(seen.CountBy(motion => (Name: NameOf(motion.Part), motion.Verb))
            .Select(motion => $"{Share(motion.Key.Name, motion.Value)}{motion.Key.Name} {motion.Key.Verb}"));

        string Share(string name, int moving) => moving < shown.Count(part => NameOf(part) == name) ? "some " : "";

        string NameOf(Transform part) => part == rig.Transform ? "rig" : part.Owner.Name.Replace(Template.CopySuffix, "");

        // The walk stops at an object with TargetInfo, leaving out the target and what is below
        // it.
        static IEnumerable<Transform> Tree(Transform root) =>
            root.Find<TargetInfo>() is null ? root.Children.SelectMany(Tree).Prepend(root) : [];
    }

    /// <summary>
    /// Places are local, so a part merely carried along by its parent does not count as moving.
    /// </summary>
    private readonly record struct Pose(bool IsShown, Vector3 Place, Quaternion Turn)
    {
        public const float Noise = 1e-4f;

        /// <summary>A part that is to be kept level counts as turning only if it fails to be.</summary>
        public static Pose Of(Transform part) => new(part.Owner.IsActiveInScene, part.LocalPosition,
            part.Find<PoleRotate>() is { type: ERotateType.DiBan } ? part.Rotation : part.LocalRotation);
    }

    /// <summary>Adds up how far a tyre has been carried, and how far its rim has turned in that same direction.</summary>
    private sealed class Odometer(Transform tyre, float radius)
    {
        private Vector3 place = tyre.Position;
        private Quaternion turn = tyre.Rotation;

        public float Driven { get; private set; }
        public float Rolled { get; private set; }

        public void Read()
        {
            // Up is carried through the turn since the last reading, so top.X is the sine of the
            // angle rolled, close to the angle itself when small. With radius 0.5, a turn of 0.1
            // rad adds about 0.05.
            var (way, top) = (tyre.Position.X - place.X, tyre.Rotation * turn.Inverted * Vector3.Up);
            (place, turn) = (tyre.Position, tyre.Rotation);
            Driven += MathF.Abs(way);
            // Turning against the travel counts as negative through Sign, and so does turning
            // while the tyre stands still, which pulls the ratio below 1.
            Rolled += MathF.Abs(way) > Pose.Noise ? top.X * radius * MathF.Sign(way) : -MathF.Abs(top.X) * radius;
        }
    }
}
