using Holvane.Content.Sprites;
using Holvane.Content.Templates.Kit;
using Holvane.Game.Battle.Enemies;
using static Holvane.Content.Templates.Kit.Widgets;

namespace Holvane.Workbench.Scenes;

/// <summary>What the developer scenes share.</summary>
public static class Staging
{
    private const float CaptionWidth = 1300;

    extension(Sandbox sandbox)
    {
        /// <summary>Puts a widget on the canvas, making one if the scene has none.</summary>
        public void Show(SceneObject widget)
        {
            var canvas = Canvas.Current?.Owner ?? sandbox.World.Add(Box("Canvas").With(new Canvas()));
            widget.Transform.SetParent(canvas.Transform, keepWorldPose: false);
        }

        /// <summary>Says at the foot of the window what a scene shows or how it is worked.</summary>
        public void Caption(string text) => sandbox.Show(
            Pill(CaptionWidth).Holding(Text(text, 34, CaptionWidth - 80).Plain(Ink.Ice)).Pinned(Edge.Bottom, 0, 30));

        /// <summary>Holds keys down for some frames, and lets go of them.</summary>
        public void HoldKeys(int frames, params ReadOnlySpan<Key> keys)
        {
            foreach (var key in keys)
                sandbox.World.Input.Post(new(InputKind.KeyDown, Key: key));
            sandbox.Step(frames);
            foreach (var key in keys)
                sandbox.World.Input.Post(new(InputKind.KeyUp, Key: key));
            sandbox.Step();
        }
    }

    /// <summary>Starts a battle with a rifle that never runs dry, on an empty sea, with a goal that is never reached.</summary>
    public static void StartPractice(this HeadlessGame game)
    {
        game.StartBattle();
        game.Equip(0);
        game.Hub.InfinitiAmmo = true;
        game.Hub.LevelScore = 999;
        game.Ships.ForEach(static ship => ship.Dead(DeadReason.init));
    }
}
