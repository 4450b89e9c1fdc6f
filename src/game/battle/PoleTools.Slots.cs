using Holvane.Game.Rigs;
using Holvane.Game.Rigs.Parts;

namespace Holvane.Game.Battle;

// Filling a rig's plates and boards. A line's layout is kept as one slot code for each: a target's kind, a board's kind
// counted on from the last target's, or one of the two codes below.
public sealed partial class PoleTools
{
    public const int HiddenCode = -1;
    public const int TrophyCode = 100;

    /// <summary>Only the first plates of a rig can be left out.</summary>
    private const int HideableSlots = 4;

    /// <summary>Some lines can never earn a grade, such as one whose only plate carries the trophy.</summary>
    private const int MostRolls = 16;

    /// <summary>The level's trophy has been won.</summary>
    public bool trophyBroken;

    private static TargetManager Builder => TargetManager.Instance;

    private static bool IsTrophyToBeWon =>
        Builder.TrophyID > 0 && SaveData.Instance.List_TrophyGet is var won && won.Count >= Builder.TrophyID
        && !won[Builder.TrophyID - 1];

    public bool IsBoardCode(int code) => code >= randomMax && code != TrophyCode;

    /// <summary>
    /// Sets a rig up for its line: replays the saved layout, or has the rig roll one and keeps that in the save.
    /// </summary>
    /// <param name="_levelInfo">The rig's own record, which becomes the line's plan if there was none.</param>
    public void TargetLoadLogic(int line, LevelSaveInfo _levelInfo, List<SceneObject> diban, List<SceneObject>? board,
        Action<int> SetTargetAction, Action InitPos, Action FakeInit,
        Action? ExtraMain = null, Action? ExtraIsSaved = null, Action? ExtraNotSaved = null)
    {
        var saved = SaveData.Instance.SaveLevelDic.GetValueOrDefault(Builder.Level)?.GetValueOrDefault(line);
        ExtraMain?.Invoke();
        if (saved is { PoleActionList.Count: > 0 })
        {
            ExtraIsSaved?.Invoke();
            LoadSceneByData(saved.PoleActionList, diban, board);
            SetTargetAction(saved.difficulty);
        }
        else
        {
            ExtraNotSaved?.Invoke();
            InitPos();
            _levelInfo.difficulty = Builder.LevelInfo.levelDicValue[line];
            SetTargetAction(_levelInfo.difficulty);
            _levelInfo.TargetNum = Builder.LinePlans[line].TargetNum;
            Builder.LinePlans[line] = _levelInfo;
        }

        FakeInit();
        while (Builder.targetLineNum.Count < line)
            Builder.targetLineNum.Add(0);
        Builder.targetLineNum[line - 1] = diban.Count + (board?.Count ?? 0);
    }

    /// <summary>Rolls what each plate shows, again and again while the whole level would be worth nothing.</summary>
    /// <param name="_targetNumChange">Plates may be left out on a line with few slots.</param>
    public List<int> AppearTargetType(int line, List<SceneObject> _dibanList, bool _targetNumChange)
    {
        var targetsBefore = Builder.targetAmount;
        for (var rolls = 1; ; rolls++)
        {
            var codes = RollPlates(line, _dibanList, _targetNumChange, out var trophy);
            if (Builder.LevelInfo.grade != 0 || rolls == MostRolls)
                return codes;

            Builder.targetAmount = targetsBefore;
            trophy?.SetActive(false);
            trophy?.Destroy();
            foreach (var plate in _dibanList)
                plate.Active = HolderOf(plate).Owner.Active = true;
        }
    }

    /// <summary>Rolls the kind of each board.</summary>
    public List<int> AppearBoardType(int _line, List<SceneObject> _boardList) => _boardList.ConvertAll(board =>
    {
        var kind = (EDamBoardType)Dice.Int(0, boardMax);
        ShowBoard(board, kind, board.Transform.Parent?.Find<RigidBody>());
        return randomMax + (int)kind;
    });

    /// <summary>Replays slot codes. Plates and boards each take theirs in order, however the two are interleaved.</summary>
    public void LoadSceneByData(List<int> _saveData, List<SceneObject> _dibanList, List<SceneObject>? _boardList)
    {
        Builder.targetAmount += _saveData.Count(code => code >= 0 && code < randomMax);
        var (plates, boards) = (0, 0);
        foreach (var code in _saveData)
        {
            if (code < 0)
            {
                _dibanList[plates++].Active = false;
            }
            else if (code < randomMax)
            {
                ShowTarget(_dibanList[plates++], (ETargetType)code);
            }
            else if (code == TrophyCode)
            {
                ShowTrophy(_dibanList[plates++], Vector3.Zero);
            }
            else if (_boardList is not [])
            {
                var board = _boardList?[boards++] ?? throw new InvalidOperationException("The plan has boards and the rig none.");
                ShowBoard(board, (EDamBoardType)(code - randomMax), board.GetBelow<DamBoardInfo>().FindAbove<RigidBody>());
            }
        }
    }

    /// <summary>Puts an ordinary target into the level's plan where the trophy stood.</summary>
    public void OnTrophyBroken()
    {
        var codes = Builder.LinePlans[Builder.endLine].PoleActionList;
        for (var i = 0; i < codes.Count; i++)
        {
            if (codes[i] == TrophyCode)
                codes[i] = Dice.Int(0, randomMax);
        }
    }

    /// <summary>
    /// So many different numbers from 1 to a maximum, in the order drawn; the single number -1 if that cannot be.
    /// </summary>
    public List<int> AddRandomValue(int _num, int _max)
    {
        if (_num < 1 || _num > _max)
            return [-1];

        List<int> drawn = [];
        while (drawn.Count < _num)
        {
            if (Range(1, _max) is var number && !drawn.Contains(number))
                drawn.Add(number);
        }

        return drawn;
    }

    private static Transform HolderOf(SceneObject plate) => plate.Transform.Child(0);

    private static SceneObject ShowTrophy(SceneObject plate, Vector3 localPosition)
    {
        HolderOf(plate).SetActive(false);
        var trophy = Builder.CreateTrophy();
        trophy.Transform.SetParent(plate.Transform, keepWorldPose: false);
        trophy.Transform.LocalPosition = localPosition;
        return trophy;
    }

    private List<int> RollPlates(int line, List<SceneObject> plates, bool mayHide, out SceneObject? trophy)
    {
        Log.Info($"第{line}行有{plates.Count}个靶子");
        Log.Error($" TargetManager.Instance.EndLine__{Builder.endLine}");
        Builder.targetAmount += plates.Count;
        var trophyPlace = line == Builder.endLine ? Dice.Int(0, plates.Count) : -1;
        var hiddenSlots = AddRandomValue(HideableSlots - Builder.LevelInfo.currentDataDic[line].Count, HideableSlots);

        trophy = null;
        List<int> codes = [];
        foreach (var (place, plate) in plates.Index())
        {
            if (place == trophyPlace && IsTrophyToBeWon)
            {
                trophy = ShowTrophy(plate, HolderOf(plate).LocalPosition);
                codes.Add(TrophyCode);
            }
            else if (mayHide && hiddenSlots.Contains(place + 1))
            {
                plate.Active = false;
                Builder.targetAmount--;
                codes.Add(HiddenCode);
            }
            else
            {
                var kind = Dice.Int(0, randomMax);
                ShowTarget(plate, (ETargetType)kind);
                codes.Add(kind < HolderOf(plate).ChildCount ? kind : HiddenCode);
            }
        }

        return codes;
    }

    private void ShowTarget(SceneObject plate, ETargetType kind)
    {
        var holder = HolderOf(plate);
        for (var i = 0; i < holder.ChildCount; i++)
            holder.Child(i).SetActive(i == (int)kind);

        var info = holder.Get<TargetInfo>();
        (info.type, info.targetHP) = (kind, GetTargetHP(kind));
        Builder.LevelInfo.grade += GetTargetGrade(kind);
    }

    private void ShowBoard(SceneObject board, EDamBoardType kind, RigidBody? body)
    {
        var info = board.GetBelow<DamBoardInfo>();
        foreach (var model in info.Transform.Children)
            model.SetActive(model.Owner.Name == kind.ToString());
        (info.type, info.boardHP) = (kind, GetTargetHP(kind));
        body?.Mass = GetBoardMass(kind);
    }
}
