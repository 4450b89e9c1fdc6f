namespace Holvane.Engine.Platform;

/// <summary>A social network of one: it starts at once and keeps what it is told to itself.</summary>
public sealed class LocalSocialNetwork : ISocialNetwork
{
    private Action<bool>? shownChanged;

    public bool IsStarted { get; private set; }

    public int Activations { get; private set; }

    public void Start(Action finished, Action<bool> shownChanged)
    {
        this.shownChanged = shownChanged;
        IsStarted = true;
        finished();
    }

    public void ReportActivation() => Activations++;

    public void HideGame() => shownChanged?.Invoke(false);

    public void ShowGame() => shownChanged?.Invoke(true);
}
