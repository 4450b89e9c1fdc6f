using Holvane.Game.Battle.Enemies;

namespace Holvane.Tests.Game.Battle;

/// <summary>Battles against a chosen few ships.</summary>
internal static class Skirmish
{
    /// <summary>The first level in which ships keep their lines and their full speed.</summary>
    public const int Level = 11;

    /// <summary>The home screen, before a level that has these ships on its first lines and nothing left to chance.</summary>
    public static HeadlessGame Before(params (EEnemyType Kind, int Crew)[] ships) => Before(Sandbox.FrameSeconds, ships);

    /// <param name="frame">How long each frame lasts.</param>
    public static HeadlessGame Before(float frame, params (EEnemyType Kind, int Crew)[] ships)
    {
        var game = new HeadlessGame(save =>
        {
            save.completeLevel = Level - 1;
            save.SaveLevelDataDic[Level] = new()
            {
                shipList = [.. ships.Select(ship => (int)ship.Kind)],
                piratetNumList = [.. ships.Select(ship => ship.Crew)],
            };
        }, frame: frame);

        // Without difficulty no ship weaves or brings a follower.
        game.Hub.CurrentLevel.Difficult = 0;
        LevelTests.LayOut(game, Level);
        return game;
    }

    /// <summary>That level under way, with the starting rifle in hand and nobody shooting back.</summary>
    public static HeadlessGame With(params (EEnemyType Kind, int Crew)[] ships) => With(Sandbox.FrameSeconds, ships);

    public static HeadlessGame With(float frame, params (EEnemyType Kind, int Crew)[] ships)
    {
        var game = Before(frame, ships);
        game.Disarm();
        game.StartBattle();
        game.Equip(0);
        return game;
    }

    public static void Disarm(this HeadlessGame game) => game.Pirates.ForEach(pirate => pirate.isAtk = false);

    /// <summary>Makes a pirate on an ordinary ship a shooter, whose next burst is due in a second.</summary>
    public static TestWeapon Arm(this TestPirate pirate)
    {
        (pirate.isAtk, pirate.nowInteral) = (true, 1);
        return pirate.weapon = pirate.gameobject_weapon!.Get<TestWeapon>();
    }

    /// <summary>Shoots a hull from the water line, where no pirate is in the way.</summary>
    public static void ShootHull(this HeadlessGame game, TestShip ship) =>
        game.ShootAt(() => ship.Transform.ToWorld(new(0, 0.6f, 6)));
}
