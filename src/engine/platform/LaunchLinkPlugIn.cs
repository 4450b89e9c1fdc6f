namespace Holvane.Engine.Platform;

/// <summary>Hands the game the link it was launched with. The link is only ever text: nothing opens or runs it.</summary>
public sealed class LaunchLinkPlugIn(string link) : IPlugIn
{
    public const string ClassName = "com.vorn.deeplink.GetDeepLinkURI";

    private const string Answer = "ReceiveURI";

    /// <summary>The first of a command line's arguments that is a URI with its scheme spelt out, or empty text.</summary>
    public static string LinkAmong(IEnumerable<string> arguments) => arguments.FirstOrDefault(IsLink) ?? "";

    public void Start(string receiverName)
    {
        if (link.Length == 0)
            return;

        foreach (var component in World.Current.FindObject(receiverName)?.Owner.Components ?? [])
            component.GetType().GetMethod(Answer, [typeof(string)])?.Invoke(component, [link]);
    }

    // A bare file path parses as a URI too, but does not begin with the scheme that it is given.
    private static bool IsLink(string argument) =>
        Uri.TryCreate(argument, UriKind.Absolute, out var uri)
            && argument.StartsWith(uri.Scheme + ":", StringComparison.OrdinalIgnoreCase);
}
