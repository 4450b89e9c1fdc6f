/*
 * Checks the timing and layering of short messages raised through EventCenter. Messages share one
 * TipsPanel, so a new one has to restart the timing of the one before it.
 */
using Holvane.Game.Panels;

namespace Holvane.Tests.Game.Panels;

public sealed class ToastTests
{
    /// <summary>
    /// The gaps place the second message while the first is fully shown, while it is going away,
    /// and after it has gone.
    /// </summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(1.3f)]
    [InlineData(2f)]
    public void A_toast_gets_its_full_time_whenever_it_follows_another_even_with_the_clock_stopped(float after)
    {
        using var game = new HeadlessGame();
        Clock.Scale = 0;
        EventCenter.Broadcast(EventTypeEnum.ShowTips, "First");
        game.Run(after);

        EventCenter.Broadcast(EventTypeEnum.ShowTips, "Second");
        var toast = (TipsPanel)UIManager.Instance.GetUI(UIPanelType.TipsPanel)!;
        // At 0.95 seconds the message is still at full size and opacity; by 1.65 it has shrunk to
        // nothing. With the clock at scale 0, this works only on unscaled time.
        game.Run(0.95f);
        Assert.Equal(("Second", 1, Vector3.One), (toast.tipsText.Text, toast.tipsText.Alpha, toast.Transform.LocalScale));

        game.Run(0.7f);
        Assert.Equal(Vector3.Zero, toast.Transform.LocalScale);
    }

    [Fact]
    public void A_toast_stays_in_front_of_a_panel_that_opens_after_it()
    {
        using var game = new HeadlessGame();
        EventCenter.Broadcast(EventTypeEnum.ShowTips, "Still here");
        game.Click(game.Home.btn_Rank);

        var toast = UIManager.Instance.GetUI(UIPanelType.TipsPanel)!;
        // A higher sibling index is drawn later and so lies in front.
        Assert.True(toast.Transform.SiblingIndex > game.AwaitPanel<RankPanel>().Transform.SiblingIndex);
    }
}
