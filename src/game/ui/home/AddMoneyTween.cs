namespace Holvane.Game.Ui.Home;

/// <summary>One coin fly-in: coins scatter round it, then fly to the header one after another.</summary>
public sealed class AddMoneyTween : Component
{
    private const int Scatter = 100;

    /// <summary>The template of a coin.</summary>
    [Wired] public SceneObject item_Money = null!;

    public int itemCount;

    /// <summary>The coins in flight.</summary>
    public readonly List<SceneObject> list_Item = [];

    /// <summary>A point near an origin for something to jump to.</summary>
    public static Vector3 ScatteredPoint() => new(Dice.Int(-Scatter, Scatter), Dice.Int(-Scatter, Scatter), 0);

    protected override void OnSwitchOn() => StartRoutine(Fly());

    private IEnumerator<Wait> Fly()
    {
        // The pool switches the effect on before its caller has set the count and the place.
        yield return Wait.NextFrame;

        for (var i = 0; i < itemCount; i++)
        {
            var coin = GameObjectPool.Instance.CreateObject(item_Money, Transform, normalized: false);
            coin.Transform.InitTransformLocal();
            list_Item.Add(coin);
            coin.Transform.TweenLocalPosition(ScatteredPoint(), 0.2f);
            yield return Wait.Seconds(0.04f);
        }

        yield return Wait.Seconds(0.1f);
        var home = UIController.Instance;
        foreach (var coin in list_Item)
        {
            coin.Transform.TweenPosition(home.image_Money.Transform.Position, 0.5f).Eased(Ease.InQuart).Then(home.PulseMoney);
            yield return Wait.Seconds(0.06f);
        }

        yield return Wait.Seconds(1);
        list_Item.ForEach(static coin => coin.Active = false);
        list_Item.Clear();
        SetActive(false);
    }
}
