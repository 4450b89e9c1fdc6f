namespace Holvane.Game.Ui;

/// <summary>Fills the label beside it with a text in the player's language.</summary>
public sealed class mTextAdd : Component
{
    /// <summary>The text's id in the language table.</summary>
    [Wired] public string m_key = null!;

    public void SetValue() => Get<Label>().Text = DataManager.Instance.GetLocalText(m_key);

    protected override void OnFirstRun() => SetValue();
}
