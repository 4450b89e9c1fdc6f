/*
 * Covers the player's name and flag page, from editing through confirmation to the saved game.
 * Open and Type drive the page as a player would, by clicks and text input, and the tests compare
 * the page, the home screen and the save. Choices stay pending on the page until its OK button is
 * clicked.
 */
using Holvane.Game.Panels;

namespace Holvane.Tests.Game.Panels;

public sealed class ProfileTests
{
    [Fact]
    public void Name_and_flag_change_only_when_confirmed_and_survive_a_restart()
    {
        using var game = new HeadlessGame(save => (save.PlayerName, save.Country) = ("Ann", 3));
        var profile = Open(game);
        Type(game, profile, "e 海賊");
        game.Click(profile.countryContent.GetChild("17"));
        // A tap in the corner closes the page without confirming, so the save keeps the old name
        // and flag.
        game.Tap(Vector2.One);
        Assert.Null(game.TopPanel);
        Assert.Equal(("Ann", 3), (game.Save.PlayerName, game.Save.Country));

        // Nothing is typed or chosen again here: the page still holds the earlier edits, and OK
        // alone commits them.
        game.Click(Open(game).btn_OK);
        Assert.Equal(("Anne 海賊", game.Home.list_County[17]), (game.Home.text_PlayerName.Text, game.Home.image_Country.Sprite));

        game.Restart();
        profile = Open(game);
        Assert.Equal("17", profile.tr_Selected.Parent!.Owner.Name);
        Type(game, profile, " of the seven seas");
        game.Click(profile.btn_OK);
        // The typed text is cut so that the whole name comes to 14 characters.
        Assert.Equal(("Anne 海賊 of the", 17), (game.Save.PlayerName, game.Save.Country));
    }

    [Fact]
    public void Confirming_a_new_name_keeps_a_saved_flag_that_this_build_lacks()
    {
        const int LaterFlag = 400;
        using var game = new HeadlessGame(save => (save.PlayerName, save.Country) = ("Ann", LaterFlag));
        var profile = Open(game);
        // Flag 400 has no cell, so the marker falls back to cell 0. That is display only:
        // confirming a name must not write 0 over the saved flag.
        Assert.Equal("0", profile.tr_Selected.Parent!.Owner.Name);
        Type(game, profile, "e");
        game.Click(profile.btn_OK);

        Assert.Equal(("Anne", LaterFlag), (game.Save.PlayerName, game.Save.Country));
        Assert.Same(game.Home.list_County[0], game.Home.image_Country.Sprite);
    }

    [Fact]
    public void A_second_finger_chooses_the_flag_under_it_while_the_first_holds_another_control()
    {
        using var game = new HeadlessGame();
        var profile = Open(game);
        game.Run(0.5f);
        // The first finger goes down on OK and is never lifted, so the choice below must come from
        // the second finger alone.
        game.Press(PointerRouter.Current!.Reach(profile.btn_OK)!.Value);
        game.Tap(PointerRouter.Current.Reach(profile.countryContent.GetChild("5"))!.Value, finger: 1);
        Assert.Equal(5, profile.temp);
    }

    private static PlayerInfoPanel Open(HeadlessGame game)
    {
        game.Click(game.Home.btn_PlayerInfo);
        return game.AwaitPanel<PlayerInfoPanel>();
    }

    private static void Type(HeadlessGame game, PlayerInfoPanel profile, string text)
    {
        game.Click(profile.nameInputField);
        // Text goes to the focused field and is added after what it holds, hence the click first.
        // The step lets the world process the event.
        game.World.Input.Post(new(InputKind.Text, Text: text));
        game.Step();
    }
}
