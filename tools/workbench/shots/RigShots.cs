/*
 * Puts rigs, targets and boards on the shooting range, for a live developer scene and for still
 * pictures. RigRange does the building: Load fills the range from a level, while Stand puts up a
 * single kind. The stills then run the session to a chosen moment and capture it, whereas the live
 * scene starts Tour, which flies the camera from rig to rig. Viewpoint and Middle are offsets from
 * a rig's anchor, so one framing serves them all.
 */
using Holvane.Content.Templates.Rigs;
using Holvane.Desktop.Graphics;
using Holvane.Game.Rigs;
using Holvane.Game.Rigs.Parts;

namespace Holvane.Workbench.Shots;

/// <summary>The shooting range, and every rig, target and board on it.</summary>
internal static class RigShots
{
    /// <summary>Late enough for a mixed level to draw from every kind, and to afford several rigs.</summary>
    private const int UsualLevel = 999;

    /// <summary>
    /// Two moments of each kind make twelve cells, or three full rows of four.
    /// </summary>
    private const int KindsOnASheet = 6;
    private const int TrophyLevel = 3;

    /// <summary>From a rig's anchor: where it is best seen from, and its middle.</summary>
    private static readonly Vector3 Viewpoint = new(2.5f, 5, -13.5f), Middle = new(0, 3.7f, 0);

    [DeveloperScene("rigs")]
    private static void Show(ShowSession session)
    {
        var range = new RigRange(session);
        var level = (int)(session.Arguments.Number("level") ?? UsualLevel);
        // Valid levels are indices into the level table, so its Count is already one too high. The
        // cast above drops fractions, so 3.7 loads level 3.
        if (level < 0 || level >= DataManager.Instance.list_LevelData.Count)
            throw new UsageException($"--level runs from 0 to {DataManager.Instance.list_LevelData.Count - 1}.");

        range.Load(level, KindOf(session.Arguments.Text("kind")));
        var camera = session.AddCamera(ShootingRange.Lookout, ShootingRange.Focus);
        camera.StartRoutine(Tour(camera.Transform, range.Rigs.ConvertAll(rig => rig.Transform.Parent!.Position)));
    }

    [Shot("rigs-range")]
    private static void Range(PhotoSession session)
    {
        var range = new RigRange(session);
        int[] kinds = [0, 1, 11, 25, 29, 4, 27, 30, 8];
        // The level's saved rigs are replaced before Load is called for that same level. Keys
        // count from 1, so kind 0 goes under 1 and kind 8, the last of the nine, under 9.
        SaveData.Instance.SaveLevelDic[TrophyLevel] = kinds.Index().ToDictionary(rig => rig.Index + 1,
            rig => new LevelSaveInfo { etype = (ECreateType)rig.Item, difficulty = 3, TargetNum = 4 });
        range.Load(TrophyLevel, ECreateType.混合生成);
        var camera = session.AddCamera(ShootingRange.Lookout, ShootingRange.Focus);
        session.Run(3);
        session.Capture();

        Aim(camera, new(62, 42, -30), new(0, 6, 45));
        session.Capture("from-above");
    }

    /// <summary>Every kind at the highest difficulty, at two moments of its motion; the ejector rig comes last.</summary>
    [Shot("rigs-kinds")]
    private static void Kinds(PhotoSession session)
    {
        var range = new RigRange(session);
        var anchor = range.Builder.polePosList[0].Position;
        session.AddCamera(anchor + Viewpoint, anchor + Middle);
        // The ejector rig is appended as Null, and a last sheet may be partly filled: 13 entries
        // would make sheets of 6, 6 and 1.
        foreach (var (sheet, kinds) in RigRange.Kinds.Append(ECreateType.Null).Chunk(KindsOnASheet).Index())
        {
            List<Bitmap> cells = [];
            foreach (var kind in kinds)
            {
                range.Stand(kind, difficulty: 3, level: TrophyLevel);
                // These are waits, not times: the two pictures fall 2.4 and 4.5 seconds after the
                // rig is put up.
                foreach (var seconds in (float[])[2.4f, 2.1f])
                {
                    session.Run(seconds);
                    cells.Add(session.Cell(new(500, 360)));
                }
            }

            session.CaptureSheet(4, cells, $"{sheet + 1}");
        }
    }

    [Shot("rigs-targets")]
    private static void TargetsAndBoards(PhotoSession session)
    {
        var anchor = new RigRange(session).Builder.polePosList[0].Position;
        Row<TargetInfo>(RigNames.HungTargetTemplate, first: 0, count: 9, height: 7.2f);
        Row<TargetInfo>(RigNames.HungTargetTemplate, first: 9, count: 8, height: 4.9f);
        Row<DamBoardInfo>(RigNames.HungBoardTemplate, first: 0, count: 8, height: 2.5f);
        session.AddCamera(anchor + new Vector3(0, 6, -20), anchor + new Vector3(0, 4, 0), fieldOfView: 24);
        session.Capture();

        void Row<THolder>(string template, int first, int count, float height) where THolder : Component
        {
            for (var i = 0; i < count; i++)
            {
                // Centres the row on the anchor: nine holders run from -6.4 to 6.4, eight from
                // -5.6 to 5.6. Dividing by 2f matters, as whole-number division would shift rows
                // of even count by half a place.
                var place = anchor + new Vector3(1.6f * (i - (count - 1) / 2f), height, 0);
                var holder = session.Spawn(GameDefines.PREFAB_DIRECTORY_MODEL + template, place).GetBelow<THolder>();
                // A template carries all its models at once, so just the one whose turn it is
                // stays visible.
                foreach (var model in holder.Transform.Children)
                    model.SetActive(model.SiblingIndex == first + i);
            }
        }
    }

    /// <summary>
    /// No word means a mix. Enum.TryParse takes names and numbers alike, even a number such as 77
    /// that no kind has, so IsDefined has to check the result as well.
    /// </summary>
    private static ECreateType KindOf(string? word) => word switch
    {
        null => ECreateType.混合生成,
        "ejector" => ECreateType.Null,
        _ when Enum.TryParse<ECreateType>(word, out var kind) && kind >= 0 && Enum.IsDefined(kind) => kind,
        _ => throw new UsageException("--kind is a kind's number from 0 to 31 or its name, 32 for a mix, or \"ejector\"."),
    };

    private static void Aim(Camera camera, Vector3 from, Vector3 at)
    {
        camera.Transform.Position = from;
        camera.Transform.LookAt(at);
    }

    /// <summary>A level's rigs may stand far up the pier, so the camera visits them in turn.</summary>
    private static IEnumerator<Wait> Tour(Transform camera, List<Vector3> anchors)
    {
        const float FlightSeconds = 2, StaySeconds = 6;
        yield return Wait.Seconds(FlightSeconds);
        // Circles until the routine is stopped. With no anchors it ends at once, before the
        // remainder by zero could be taken.
        for (var i = 0; anchors.Count > 0; i = (i + 1) % anchors.Count)
        {
            camera.TweenPosition(anchors[i] + Viewpoint, FlightSeconds).Eased(Ease.InOutSine);
            // Both offsets start from the same anchor, so their difference gives the same viewing
            // direction for each rig.
            camera.TweenLocalEuler(Quaternion.Facing(Middle - Viewpoint).ToEuler(), FlightSeconds).Eased(Ease.InOutSine);
            yield return Wait.Seconds(FlightSeconds + StaySeconds);
        }
    }
}
