namespace Holvane.Game.Panels;

/// <summary>The trophy room.</summary>
public sealed class TrophyPanel : UIBase
{
    /// <summary>One display for each trophy, with a camera that draws it into a texture.</summary>
    [Wired] public List<SceneObject> list_DisplayTrophy = [];
}
