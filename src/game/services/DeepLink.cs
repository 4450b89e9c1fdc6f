namespace Holvane.Game.Services;

/// <summary>Asks the platform for the link that the game was opened with, and reports each new link once.</summary>
public sealed class DeepLink : Component
{
    /// <summary>The plug-in's answer. It is called by name.</summary>
    public void ReceiveURI(string? uri)
    {
        Log.Enabled = true;
        Log.Info($"收到DeepLink回调{uri}");
        Log.Enabled = false;

        var save = SaveData.Instance;
        if (string.IsNullOrEmpty(uri) || uri == save.DeepLinkUri)
            return;

        LogServerManager.Instance.AttributionEvent(AttributionEventID.eventdic["deeplink"], ("link", uri));
        save.DeepLinkUri = uri;
    }

    protected override void OnCreate() => Owner.SurviveLoads();

    protected override void OnFirstRun() => World.Services.PlugIns[LaunchLinkPlugIn.ClassName].Start(Owner.Name);
}
