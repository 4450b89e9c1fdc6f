using System.Globalization;
using Holvane.Game.Ui.Home;

namespace Holvane.Game.Panels;

/// <summary>The player's name and flag. Only confirming changes the save.</summary>
public sealed class PlayerInfoPanel : FadingPanel
{
    [Wired] public Button btn_OK = null!;
    [Wired] public TextField nameInputField = null!;

    /// <summary>The grid of flags. Child 0 is the template of a flag button, and the buttons follow it.</summary>
    [Wired] public Transform countryContent = null!;

    [Wired] public SceneObject btn_item_Country = null!;

    /// <summary>The marker on the chosen flag.</summary>
    [Wired] public Transform tr_Selected = null!;

    /// <summary>The chosen flag.</summary>
    public int temp;

    private static List<Sprite> Flags => UIController.Instance.list_County;

    /// <summary>
    /// Chooses a flag. The click names its button: after a second finger's, the selection is some other control.
    /// </summary>
    public void ClickCountry(SceneObject flagButton) => Choose(flagButton.Transform);

    public void ClickOK()
    {
        SetPlayName(nameInputField.Text);
        SaveData.Instance.Country = temp;
        Pop();
    }

    public void SetPlayName(string name) => SaveData.Instance.PlayerName = name;

    protected override void OnCreate()
    {
        base.OnCreate();
        InitCountryBtnList();
    }

    protected override void OnFirstRun()
    {
        var save = SaveData.Instance;
        btn_OK.BindClick(ClickOK);
        nameInputField.SetTextQuietly(save.PlayerName);
        Choose(countryContent.Child(Flags.IndexOf(UIController.Instance.FlagOf(save.Country)) + 1));

        // Not the marked button's: a flag that this build lacks is marked as the first, and OK must not write that over it.
        temp = save.Country;
    }

    private void InitCountryBtnList()
    {
        Log.Info("111");
        foreach (var (country, flag) in Flags.Index())
        {
            var button = btn_item_Country.Instantiate(countryContent);
            button.Get<Image>().Sprite = flag;
            button.Name = country.ToText();
            button.Active = true;
            UIEventListener.GET(button).OnClick += ClickCountry;
        }
    }

    private void Choose(Transform flagButton)
    {
        tr_Selected.SetParent(flagButton);
        tr_Selected.InitTransformLocal();
        temp = int.Parse(flagButton.Owner.Name, CultureInfo.InvariantCulture);
    }
}
