namespace Holvane.Engine.Platform;

/// <summary>The outside services of one run. Each starts as its local implementation; replace one before the launch.</summary>
public sealed class PlatformServices(Host host)
{
    public IVideoService Videos { get; set; } = new LocalVideos();

    public IEventPoster EventPoster { get; set; } = new HttpEventPoster();

    public IAttribution Attribution { get; set; } =
        new AttributionJournal(Path.Combine(host.DataFolder, AttributionJournal.FileName), host.Clock);

    public ISocialNetwork SocialNetwork { get; set; } = new LocalSocialNetwork();

    /// <summary>The platform's plug-ins by class name.</summary>
    public Dictionary<string, IPlugIn> PlugIns { get; } =
        new() { [LaunchLinkPlugIn.ClassName] = new LaunchLinkPlugIn(host.LaunchLink) };

    /// <summary>Whatever needs the network is local, so it counts as reachable unless someone says otherwise.</summary>
    public bool IsNetworkReachable { get; set; } = true;

    public string DeviceId => field ??= DeviceIdentifier.KeptIn(host.DataFolder);
}
