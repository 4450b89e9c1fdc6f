namespace Holvane.Engine.Platform;

/// <summary>
/// A piece of the platform that knows no game types: it answers by calling an operation, by name, on a named object.
/// </summary>
public interface IPlugIn
{
    void Start(string receiverName);
}
