namespace Holvane.Game.Battle.Support;

/// <summary>Sets the reward crates afloat in front of the player.</summary>
public sealed class FlotageManager : MonoSingleton<FlotageManager>
{
    /// <summary>The crates.</summary>
    [Wired] public SceneObject[] rewardFlotage = [];

    /// <summary>Shows a crate somewhere on the near water.</summary>
    public void CreateFloatageManager(int index)
    {
        var crate = rewardFlotage[index];
        crate.ActivateAll();
        crate.Transform.Position = new(Dice.Float(-100, 100), 0.2f, Dice.Float(-300, -150));
        crate.Transform.LookAt(GameManager.Instance.sceneCamera.Transform.Position);
    }

    public void HideAll()
    {
        foreach (var crate in rewardFlotage)
            crate.Active = false;
    }

    protected override void OnFrame()
    {
        if (!Keys.WasPressed(Key.R))
            return;
        for (var i = 0; i < rewardFlotage.Length; i++)
            CreateFloatageManager(i);
    }
}
