using Holvane.Game.Battle.Enemies;

namespace Holvane.Game.Ui.Hud;

// The markers over crewed ships, and the countdown rings over shooters.
public sealed partial class BattlePanel
{
    private const float ShipMarkerHeight = 20;
    private const float ScopedShipMarkerHeight = 5;
    private const float ShooterMarkerHeight = 3;

    /// <summary>The template of a ship marker.</summary>
    [Wired] public SceneObject gameObject_prompt = null!;

    /// <summary>Marker i belongs to ship i of the factory.</summary>
    public readonly List<SceneObject> list_prompt = [];

    /// <summary>
    /// The template of a shooter's ring, with its number at child 0 of child 0. Its parent is switched as a whole.
    /// </summary>
    [Wired] public SceneObject gameObject_AtkCountdown = null!;

    /// <summary>Ring i belongs to shooter i of the factory.</summary>
    public readonly List<SceneObject> list_AtkCountdown = [];

    public readonly List<TestPirate> list_allAtkPirate = [];

    private static bool IsAimingRifle => Hub.isAim && !Hub.Gun.IsLauncher;

    /// <summary>Makes the ship markers.</summary>
    public void NoviceGuide()
    {
        list_allSurviveShip.Clear();
        list_allSurviveShip.AddRange(TestEnemyFactory.Instance.allShip);
        MakeMarkers(list_prompt, gameObject_prompt, list_allSurviveShip.Count);
    }

    /// <summary>Makes the shooters' rings.</summary>
    public void AtkCountdown()
    {
        list_allAtkPirate.Clear();
        list_allAtkPirate.AddRange(TestEnemyFactory.Instance.list_AllPirate);
        MakeMarkers(list_AtkCountdown, gameObject_AtkCountdown, list_allAtkPirate.Count);
    }

    public void CloseAllPrompt() => list_prompt.ForEach(static marker => marker.Active = false);

    public void ShowAllPrompt() => list_prompt.ForEach(static marker => marker.Active = true);

    public void CloseAllCountdown() => list_AtkCountdown.ForEach(static marker => marker.Active = false);

    public void RefreshPromptPos()
    {
        var ships = TestEnemyFactory.Instance.allShip;
        var height = IsAimingRifle ? ScopedShipMarkerHeight : ShipMarkerHeight;
        for (var i = 0; i < list_prompt.Count; i++)
        {
            if (!ships[i].IsThreat)
                list_prompt[i].Active = false;
            else if (list_prompt[i].Active)
                Place(list_prompt[i], ships[i].Transform.Position + Vector3.Up * height);
        }
    }

    /// <summary>The rings show only through a rifle's scope.</summary>
    public void RefreshCountDownPos()
    {
        var isShown = IsAimingRifle;
        gameObject_AtkCountdown.Transform.Parent!.SetActive(isShown);
        for (var i = 0; i < list_AtkCountdown.Count; i++)
        {
            var (ring, pirate) = (list_AtkCountdown[i], list_allAtkPirate[i]);
            if (!pirate.isAtk)
                ring.Active = false;
            if (!ring.Active || !isShown)
                continue;

            Place(ring, pirate.Transform.Position + Vector3.Up * ShooterMarkerHeight);
            ring.Transform.Child(0).Child(0).Get<Label>().Text = Math.Max(0, (int)pirate.nowInteral).ToText();
            ring.Get<Image>().Fill = pirate.nowInteral / pirate.GetMaxInteral();
        }
    }

    private static void MakeMarkers(List<SceneObject> markers, SceneObject template, int count)
    {
        markers.Clear();
        for (var i = 0; i < count; i++)
        {
            markers.Add(GameObjectPool.Instance.CreateObject(template, template.Transform.Parent!, normalized: true));
            markers[i].Transform.InitTransformLocal();
        }
    }

    /// <summary>
    /// Through the gun camera, which is the normal view until it zooms, so that markers hold their ships during a zoom.
    /// </summary>
    private void Place(SceneObject marker, Vector3 point) => ((UiRect)marker.Transform).AnchoredPosition =
        Rect.FromCanvas(Canvas.Current!.FromWindow(Hub.Gun.gunCamera.WorldToScreen(point).XY));
}
