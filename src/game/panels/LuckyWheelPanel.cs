using System.Globalization;
using Holvane.Game.Ui.Home;

namespace Holvane.Game.Panels;

/// <summary>A wheel of coin prizes. Every spin is the same, and ends on the jackpot.</summary>
public sealed class LuckyWheelPanel : UIBase
{
    public const int JackpotSegment = 1;

    // Slowing evenly from this speed over this many frames turns the wheel five times and 66.8 degrees.
    private const float FirstFrameDegrees = 18.66786f;
    private const int SpinFrames = 199;
    private const int FlyingCoins = 15;

    private static readonly (int Least, int Most)[] Prizes =
        [(1, 300), (9999, 9999), (301, 600), (451, 750), (601, 900), (751, 1050), (1500, 2500)];

    /// <summary>Spins the wheel.</summary>
    [Wired] public Button btn_Again = null!;

    /// <summary>Takes the prize under the pointer without a spin; no video is shown.</summary>
    [Wired] public Button btn_AD = null!;

    [Wired] public Transform tr_Wheel = null!;

    /// <summary>The prize of each segment.</summary>
    [Wired] public List<Label> list_WheelText = [];

    public bool isRotate;

    /// <summary>The segment that pays.</summary>
    public int whichReward;

    /// <summary>The degrees that the wheel turns in the next frame.</summary>
    public float TotalZEuler;

    private static GameManager Hub => GameManager.Instance;

    public override void OnEnter()
    {
        base.OnEnter();
        SetData();
    }

    public override void OnExit()
    {
        base.OnExit();
        HoldGame(false);
        btn_Again.SetActive(true);
    }

    public override void AutoPopEvent() => HoldGame(false);

    public void SetData()
    {
        HoldGame(true);
        foreach (var (text, prize) in list_WheelText.Zip(Prizes))
            text.Text = Dice.Int(prize.Least, prize.Most + 1).ToText();
    }

    public void btn_AgainClick()
    {
        btn_Again.SetActive(false);
        Rotate();
    }

    public void Rotate()
    {
        if (isRotate)
            return;

        isRotate = true;
        tr_Wheel.LocalEuler = Vector3.Zero;
        whichReward = JackpotSegment;
        TotalZEuler = FirstFrameDegrees;
        AudioManager.Instance.PlaySound(AudioType.RotatePrize);
        StartRoutine(waitToRotate());
    }

    public IEnumerator<Wait> waitToRotate()
    {
        var slowing = TotalZEuler / SpinFrames;
        while (true)
        {
            tr_Wheel.LocalEuler += new Vector3(0, 0, TotalZEuler);
            TotalZEuler -= slowing;
            if (TotalZEuler <= 0)
                break;
            yield return Wait.NextFrame;
        }

        isRotate = false;
        GetReward();
        Pop();
    }

    public void GetReward()
    {
        var coins = int.Parse(list_WheelText[whichReward].Text, CultureInfo.InvariantCulture);
        UIController.Instance.AddMoney(coins, FlyingCoins);

        // It reads "coins added".
        Log.Error("加钱" + coins.ToText());
    }

    public void btn_ADClick() => Ad9CallBack();

    /// <summary>Pays the prize under the pointer, unless the wheel is turning.</summary>
    public void Ad9CallBack()
    {
        if (isRotate)
            return;
        GetReward();
        Pop();
    }

    protected override void OnFirstRun()
    {
        btn_Again.BindClick(btn_AgainClick);
        btn_AD.BindClick(Ad9CallBack);
        Listeners.Add(EventTypeEnum.AdLuckyWheel, Ad9CallBack);
        SetData();
    }

    private static void HoldGame(bool isHeld) => Hub.isPause = Hub.CantMoveScreen = isHeld;
}
