namespace Holvane.Game.Ui.Hud;

/// <summary>Makes sure of the hub in every frame, and nothing more.</summary>
public sealed class BattleAuxiliary : Component
{
    protected override void OnFrame() => _ = GameManager.Instance;
}
