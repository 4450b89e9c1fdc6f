using Holvane.Game.Battle;
using Holvane.Game.Battle.Weapons;

namespace Holvane.Game.Ui.Hud;

// Deciding, frame by frame, whether the level has ended and which panel follows.
public sealed partial class BattlePanel
{
    /// <summary>With no bullets left, the last shot gets this long to score.</summary>
    private const float EmptyGunPatience = 1.5f;

    private const float BannerDelay = 0.5f;
    private const float ResultDelay = 1;

    /// <summary>The seconds that the gun has been empty.</summary>
    public float tempTime;

    /// <summary>The finishing banner has been shown while the gun was empty.</summary>
    public bool tempb;

    /// <summary>This is the battle that ends the tutorial, and its extra support choice is still to come.</summary>
    public bool isTempSpecial;

    /// <summary>The rifle shots fired in that battle.</summary>
    public int tempBulletCount;

    /// <summary>The opening rocket launcher has run dry.</summary>
    public bool isFirstRLBulletEmpty;

    /// <summary>Ends the battle and opens the result, after some seconds or at once.</summary>
    public void OnLevelEnd(float time)
    {
        Hub.isPlaying = false;
        Hub.gameState = GameState.Success;
        if (time != 0)
            UIManager.Instance.PushPanel(UIPanelType.SuccessPanel, time);
        else
            UIManager.Instance.PushPanel(UIPanelType.SuccessPanel);
    }

    /// <summary>Shows the finishing banner.</summary>
    public void FinishTween()
    {
        FightinigSoundPlay(false);
        gameObject_FinishTween.Active = true;
    }

    public IEnumerator<Wait> waitToFinish() => Routine.After(BannerDelay, FinishTween);

    /// <summary>At the end of the tutorial, offers support once the second rifle shot has left the goal unreached.</summary>
    public IEnumerator<Wait> OnSpecialInTheEndOfNewPlayerLevels()
    {
        yield return Wait.Seconds(0.5f);
        if (!isTempSpecial || !IsBeingPlayed || tempBulletCount <= 1 || Hub.ScoreShare >= 1)
            yield break;

        // With the scope left up, the click that closes the choice would count as the release that fires.
        CloseGunsight();
        isTempSpecial = false;
        UIManager.Instance.PushPanel(UIPanelType.AuxiliaryItemPanel);
        Hub.isPlaying = false;
    }

    private void ResetOutcome()
    {
        isFirstRLBulletEmpty = tempb = false;
        tempTime = 0;
        tempBulletCount = 0;
        isTempSpecial = Hub.newPlayerLevel == SaveData.Instance.completeLevel + 1;
    }

    private void DecideOutcome()
    {
        if (Hub.BulletNumber <= 0)
        {
            WaitWithEmptyGun();
            return;
        }

        tempTime = 0;
        if (image_Score.Fill >= 1)
        {
            StartRoutine(waitToFinish());
            Win(ResultDelay);
        }
        else if (Hub.PlayerHp <= 0)
        {
            Hub.isFail = true;
            OnLevelEnd(0);
            Hub.BackToMain(false);
        }
    }

    private void WaitWithEmptyGun()
    {
        tempTime += Clock.Delta;
        var isGoalReached = Hub.ScoreShare >= 1;
        if (tempTime > BannerDelay && isGoalReached && !tempb)
        {
            InitRadar();
            FinishTween();
            tempb = true;
        }

        if (tempTime <= EmptyGunPatience)
            return;

        // A goal reached is a win whatever the gun: the last rocket must not bring the support choice before the victory.
        tempTime = 0;
        if (isGoalReached)
            Win(0);
        else if (Hub.Gun.IsLauncher)
            ReplaceLauncher();
        else
            RunOutOfAmmunition();
    }

    /// <summary>An empty launcher short of the goal decides nothing: another weapon follows it.</summary>
    private void ReplaceLauncher()
    {
        if (isFirstRLBulletEmpty)
        {
            Hub.Gun.BulletsRunOut();
            StartRoutine(ChangeWeapon());
            return;
        }

        isFirstRLBulletEmpty = true;
        Hub.isPlaying = false;
        Hub.gameState = GameState.Menu;
        UIManager.Instance.PushPanel(UIPanelType.AuxiliaryItemPanel);
    }

    private void RunOutOfAmmunition()
    {
        InitRadar();
        Hub.isFail = true;
        Hub.gameState = GameState.Fail;
        var ownsAll = WeaponSets.Super.All(SaveData.Instance.List_WeaponGot.Contains);
        UIManager.Instance.PushPanel(ownsAll || Dice.Int(0, 2) == 1 ? UIPanelType.FailPanel : UIPanelType.SuperWeaponPanel);
    }

    private void Win(float resultDelay)
    {
        Hub.Gun.isAim = Hub.isFail = tempb = false;
        InitRadar();
        CloseAllPrompt();
        CloseAllCountdown();
        SettleTrophy();
        OnLevelEnd(resultDelay);
    }

    /// <summary>A trophy that was won on a pole rig is not there when the level is played again.</summary>
    private static void SettleTrophy()
    {
        var tools = PoleTools.Instance;
        if (!tools.trophyBroken)
            return;
        tools.OnTrophyBroken();
        tools.trophyBroken = false;
    }
}
