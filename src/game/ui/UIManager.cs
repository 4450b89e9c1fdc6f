namespace Holvane.Game.Ui;

/// <summary>
/// Makes each panel once, keeps the open ones on a stack and tells them when they enter, are covered and leave.
/// </summary>
public sealed class UIManager : MonoSingleton<UIManager>
{
    private const string PanelParentPath = "UICanvas/bg/PopPanel";

    private readonly Dictionary<UIPanelType, SceneObject?> panelObjDict = [];
    private readonly Dictionary<UIPanelType, UIBase> panelDict = [];
    private readonly Stack<UIBase> panelStack = [];
    private Transform? canvasTransform;

    /// <summary>The parent of all panels.</summary>
    public Transform CanvasTransform => canvasTransform.Exists()
        ? canvasTransform
        : canvasTransform = World.FindObject(PanelParentPath)
            ?? throw new InvalidOperationException($"There is no {PanelParentPath}.");

    /// <summary>The panel on top of a stack that is not empty.</summary>
    public UIBase GetPeek => panelStack.Peek();

    /// <summary>The open panels, the one in front first.</summary>
    public IReadOnlyCollection<UIBase> OpenPanels => panelStack;

    public void PushPanel(UIPanelType panelType) => Push(panelType, isLogged: false);

    /// <summary>Pushes a panel after some scaled time, whatever opens or closes meanwhile.</summary>
    public void PushPanel(UIPanelType panelType, float time) =>
        StartRoutine(Routine.After(time, () => Push(panelType, isLogged: true)));

    /// <summary>Closes the top panel if its object has this name.</summary>
    public void PopPanel(string name)
    {
        if (GetTopPanel() != name)
            return;

        var panel = panelStack.Pop();
        if (!panelStack.Contains(panel))
            panel.PrepareToClose();
        panel.OnExit();
        GetTopObj()?.OnResume();
    }

    /// <summary>Shows a panel that closes itself, and leaves the stack alone.</summary>
    /// <param name="once">Only switches the panel on, without its entry.</param>
    public void PushTips(UIPanelType panelType, bool once)
    {
        var panel = GetPanel(panelType);
        panel.SetActive(true);
        if (!once)
            panel.OnEnter();
    }

    /// <summary>The panel of a kind if it has been made.</summary>
    public UIBase? GetUI(UIPanelType panelType) => panelDict.GetValueOrDefault(panelType);

    /// <summary>The panel of a kind, made now if need be.</summary>
    public UIBase GetPanel(UIPanelType panelType)
    {
        if (GetUI(panelType) is { } panel)
            return panel;

        SetDic(panelType);
        var template = panelObjDict[panelType] ?? throw new FileNotFoundException($"There is no template for {panelType}.");
        return panelDict[panelType] = template.Instantiate(CanvasTransform).Get<UIBase>();
    }

    /// <summary>Loads the template of a kind, once.</summary>
    public void SetDic(UIPanelType type)
    {
        if (!panelObjDict.ContainsKey(type))
            panelObjDict[type] = AssetManager.LoadAssetsFormResource<SceneObject>(GameDefines.PREFAB_DIRECTORY_UI + type);
    }

    public void LoadScene(int id) => LoadScene(() => World.Scenes.Load(id));

    public void LoadScene(string name) => LoadScene(() => World.Scenes.Load(name));

    public void LoadScene(string name, float time) => StartRoutine(Routine.After(time, () => LoadScene(name)));

    /// <summary>Empties the stack without telling any panel.</summary>
    public void ClearStack() => panelStack.Clear();

    /// <summary>Adopts a panel that is already showing.</summary>
    public void SetDefaultPopPanel(UIPanelType panelType, UIBase basePanel)
    {
        panelDict[panelType] = basePanel;
        panelStack.Push(basePanel);
    }

    /// <summary>The name of the top panel's object.</summary>
    public string? GetTopPanel() => GetTopObj()?.Owner.Name;

    public UIBase? GetTopObj() => panelStack.TryPeek(out var top) ? top : null;

    /// <summary>Shows any object in the middle, in front of the panels.</summary>
    public void ShowTimesTip(SceneObject go)
    {
        go.Transform.SetParent(CanvasTransform);
        go.Transform.LocalPosition = Vector3.Zero;
        go.Transform.MoveToLast();
        go.Active = true;
    }

    /// <summary>Whether the panel of a kind, made now if need be, is closed.</summary>
    public bool DetectionPanelInDic(UIPanelType panelType) => !panelStack.Contains(GetPanel(panelType));

    private void Push(UIPanelType panelType, bool isLogged)
    {
        SetDic(panelType);
        GetTopObj()?.OnPause();
        if (isLogged)
            Log.Error($"{panelObjDict[panelType]}");

        var panel = GetPanel(panelType);
        panel.SetActive(true);
        panel.Transform.MoveToLast();
        GetUI(UIPanelType.TipsPanel)?.Transform.MoveToLast();
        panel.PrepareToOpen();
        panel.OnEnter();
        panelStack.Push(panel);
    }

    private void LoadScene(Action load)
    {
        panelStack.Clear();
        panelDict.Clear();
        load();
    }
}
