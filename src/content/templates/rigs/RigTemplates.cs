/*
 * Registers the builders of the pole rigs and of the things hung from them with the resource
 * library. AddTo goes through the table of kinds, then adds by name the templates that have no
 * kind. It hands over functions and builds nothing itself.
 */
using Holvane.Game.Rigs;
using static Holvane.Game.Rigs.ECreateType;

namespace Holvane.Content.Templates.Rigs;

/// <summary>Every pole rig, and what the rigs hang up.</summary>
public static class RigTemplates
{
    /// <summary>The name of the one rig that is no level's kind.</summary>
    public const string EjectorRig = "EjectorRig";

    /// <summary>
    /// Builders that take an argument are wrapped in a lambda, which fixes the single or the paired
    /// version. A kind entered twice raises no error: the later entry replaces the earlier.
    /// </summary>
    private static readonly Dictionary<ECreateType, Func<SceneObject>> Kinds = new()
    {
        [只有悬挂支架] = HangingRigs.Stall,
        [只有旋转支架] = WheelRigs.BigWheel,
        [只有车支架] = CarRigs.JackInTheBox,
        [只有摇摆支架] = () => SwingRigs.Metronomes(isPair: true),
        [只有圆盘摇摆支架] = () => SwingRigs.Pendulums(isPair: true),
        [只有移动支架] = HangingRigs.TravellingStall,
        [只有无人机支架] = DroneRigs.Yoke,
        [只有固定圆盘支架] = () => WheelRigs.TravellingWheel(isGrand: false),
        [只有多分枝移动支架] = CarRigs.BranchingMill,
        [只有移动投射支架] = ThrowerRigs.Jugglers,
        [只有移动垂直投射支架] = ThrowerRigs.Poppers,
        [只有车前后摇摆支架] = () => CarRigs.NoddingMills(isPair: true),
        [只有圆盘多旋转支架] = WheelRigs.GreatDisc,
        [只有单个车前后摇摆支架] = () => CarRigs.NoddingMills(isPair: false),
        [只有单个摇摆支架] = () => SwingRigs.Metronomes(isPair: false),
        [只有单个圆盘摇摆支架] = () => SwingRigs.Pendulums(isPair: false),
        [只有前后摇摆支架] = HangingRigs.Trapeze,
        [只有原地旋转支架] = SwingRigs.Yardarms,
        [只有单个双杆摇摆支架] = SwingRigs.Semaphore,
        [只有双杆原地旋转支架] = SwingRigs.SeeSaws,
        [只有原地摆动支架] = SwingRigs.SwayingPole,
        [只有长杆多旋转支架] = WheelRigs.LongArm,
        [只有原地垂直投射支架] = ThrowerRigs.Fountain,
        [只有原地组合支架] = WheelRigs.TwinMills,
        [只有直立支架] = HangingRigs.CoatStand,
        [只有旋转吊挂支架] = HangingRigs.Carousel,
        [只有无人机十字支架] = DroneRigs.Cross,
        [只有无人机水平旋转支架] = DroneRigs.Roundabout,
        [只有无人机圆盘旋转支架] = DroneRigs.FlyingDisc,
        [只有固定圆盘改良支架] = () => WheelRigs.TravellingWheel(isGrand: true),
        [只有双圆盘旋转支架] = WheelRigs.DoubleDiscs,
        [只有左右圆盘旋转支架] = WheelRigs.SideBySide,
    };

    internal static void AddTo(ResourceLibrary library)
    {
        // The name comes from TargetManager.TemplateOf, so a new kind needs only its entry in the
        // table.
        foreach (var (kind, build) in Kinds)
            Add(TargetManager.TemplateOf(kind), build);
        Add(EjectorRig, ThrowerRigs.Ejectors);
        // The two hung targets differ only in the Runner, the mover that lets the first one slide
        // along a rail.
        Add(RigNames.HungTargetTemplate, () => RigKit.HungTarget(slides: true));
        Add(RigNames.CarHungTargetTemplate, () => RigKit.HungTarget(slides: false));
        Add(RigNames.HungBoardTemplate, RigKit.HungBoard);
        // Added directly, since its Path is used as it stands, without the model directory that
        // Add puts in front.
        library.Add(ShootingRange.Path, ShootingRange.Build);

        void Add(string name, Func<SceneObject> build) => library.Add(GameDefines.PREFAB_DIRECTORY_MODEL + name, build);
    }
}
