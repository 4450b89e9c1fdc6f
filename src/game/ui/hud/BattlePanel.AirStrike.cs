using Holvane.Game.Battle.Support;

namespace Holvane.Game.Ui.Hud;

// The air-strike button: a battle's first strike is free, and each later one costs a video.
public sealed partial class BattlePanel
{
    private const float CoolDownSeconds = 3;

    [Wired] public Button btn_Bomber = null!;

    /// <summary>The button's free look, and its video look.</summary>
    [Wired] public SceneObject obj_firstBomber = null!;

    [Wired] public SceneObject obj_adsBomber = null!;

    /// <summary>The next strike is free.</summary>
    public bool firstBomber = true;

    public void Btn_BomberClick()
    {
        if (!IsBeingPlayed)
            return;

        btn_Bomber.Interactable = false;
        StartRoutine(BomberInterval());
        if (!firstBomber)
        {
            Hub.ShowRewardAD(EventTypeEnum.AdGetBomber);
            return;
        }

        SetStrikeFree(false);
        BomberCome();
    }

    /// <summary>Sends the bomber, unless no crewed ship is on the water.</summary>
    public void BomberCome()
    {
        Log.Error("召唤轰炸机");
        if (Hub.dic_AreaShipsRecord.Values.DefaultIfEmpty(-1).Max() == 0)
        {
            Log.Error("没有水面船只");
            return;
        }

        var pool = GameObjectPool.Instance;
        pool.CreateObject(AssetManager.LoadTemplate(GameDefines.PREFAB_DIRECTORY_MODEL + TestBomber.TemplateName), pool.Transform,
            false);
    }

    public IEnumerator<Wait> BomberInterval() => Routine.After(CoolDownSeconds, () => btn_Bomber.Interactable = true);

    public void CloseAllBomber()
    {
        GameObjectPool.Instance.CloseGameObjectWithKey(TestBomber.TemplateName);
        GameObjectPool.Instance.CloseGameObjectWithKey(TestBomberMissiles.TemplateName);
    }

    private void SetStrikeFree(bool isFree)
    {
        obj_firstBomber.Active = firstBomber = isFree;
        obj_adsBomber.Active = !isFree;
    }
}
