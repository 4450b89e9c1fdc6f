using Holvane.Game.Battle.Support;

namespace Holvane.Tests.Game.Battle.Support;

public sealed class CrateTests
{
    [Theory]
    // A rifle's crate pays half the chosen rifle's bullets: 15 tells that branch from the launcher's 3, which 7 / 2 would not.
    [InlineData(EFlotageType.加子弹, 0, 7, 3, 0)]
    [InlineData(EFlotageType.加子弹, 0, 15, 7, 0)]
    [InlineData(EFlotageType.加子弹, 7, 15, 3, 0)]
    [InlineData(EFlotageType.回血, 0, 7, 0, 50)]
    [InlineData(EFlotageType.回血, 7, 7, 0, 50)]
    public void A_shot_crate_pays_once_even_when_a_rocket_both_touches_it_and_blasts_it(
        EFlotageType kind, int weapon, int chosenRifleBullets, int bullets, int hitPoints)
    {
        using var game = new HeadlessGame(save => save.completeLevel = 2);
        DataManager.Instance.list_WeaponData[game.Save.nowSelectWeapon].Bullet = chosenRifleBullets;
        game.StartBattle();
        game.Equip(weapon);
        var crate = game.Crate(kind);
        game.Crate(1 - kind).SetActive(false);

        game.ShootAt(crate);
        game.Run(1.5f);

        Assert.False(crate.IsOn);
        Assert.Equal((game.Hub.FullAmmunition - 1 + bullets, 100 + hitPoints), (game.Hub.BulletNumber, game.Hub.PlayerHp));
    }

    /// <summary>Over the lid and beside the balloon or the shells, where a box about the crate would stand, nothing is drawn.</summary>
    [Theory]
    [InlineData(EFlotageType.加子弹)]
    [InlineData(EFlotageType.回血)]
    public void A_shot_over_a_crate_beside_its_load_flies_on_and_leaves_it_afloat(EFlotageType kind)
    {
        using var game = new HeadlessGame(save => save.completeLevel = 2);
        game.StartBattle();
        game.Equip(0);
        var crate = game.Crate(kind);
        var (drawn, right) = (crate.AllBelow<MeshRenderer>().First(part => part.Owner.Name == "Body").WorldBounds, game.Hub.Gun.gunCamera.Transform.Right);

        game.ShootAt(() => drawn.Centre + Vector3.UnitY * (drawn.Size.Y * 0.35f) + right * (drawn.Size.X * 0.35f));

        Assert.True(crate.IsOn);
        Assert.Equal((game.Hub.FullAmmunition - 1, 100), (game.Hub.BulletNumber, game.Hub.PlayerHp));
    }
}
