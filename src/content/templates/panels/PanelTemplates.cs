using Holvane.Content.Templates.Hud;

namespace Holvane.Content.Templates.Panels;

/// <summary>The template of every panel that the panel manager can be asked for.</summary>
public static class PanelTemplates
{
    internal static void AddTo(ResourceLibrary library)
    {
        Add(UIPanelType.BattlePanel, HudTemplate.Build);
        Add(UIPanelType.SuccessPanel, ResultTemplates.Result);
        Add(UIPanelType.FailPanel, ResultTemplates.OutOfAmmunition);
        Add(UIPanelType.TipsPanel, ResultTemplates.Toast);

        void Add(UIPanelType kind, Func<SceneObject> build) => library.Add(GameDefines.PREFAB_DIRECTORY_UI + kind, build);
    }
}
