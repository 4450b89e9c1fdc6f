using Holvane.Game.Battle.Support;

namespace Holvane.Tests.Game.Battle.Support;

public sealed class CrateTests
{
    [Theory]
    [InlineData(EFlotageType.加子弹, 0, 2, 0)]
    [InlineData(EFlotageType.加子弹, 7, 3, 0)]
    [InlineData(EFlotageType.回血, 0, 0, 50)]
    [InlineData(EFlotageType.回血, 7, 0, 50)]
    public void A_shot_crate_pays_once_even_when_a_rocket_both_touches_it_and_blasts_it(
        EFlotageType kind, int weapon, int bullets, int hitPoints)
    {
        using var game = new HeadlessGame(save => save.completeLevel = 2);
        game.StartBattle();
        game.Equip(weapon);
        var crate = game.Crate(kind);
        game.Crate(1 - kind).SetActive(false);

        game.ShootAt(crate);
        game.Run(1.5f);

        Assert.False(crate.IsOn);
        Assert.Equal((game.Hub.FullAmmunition - 1 + bullets, 100 + hitPoints), (game.Hub.BulletNumber, game.Hub.PlayerHp));
    }
}
