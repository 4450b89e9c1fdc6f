/*
 * Plays a headless game up to a chosen moment and checks what reaches the player there: lessons,
 * ship markers, the scope, the toast, popups and the battle music. Where looks matter, the tests
 * fill a draw list from the current canvas and judge the items in it by colour, area and graphic,
 * so they see the result of layout and fading and not just the state of components. Saves with
 * different numbers of completed levels choose between a new player and a crowded sea.
 */
using Holvane.Content.Sprites;
using Holvane.Content.Templates.Guns;
using Holvane.Content.Templates.Hud;
using Holvane.Content.Templates.Kit;
using Holvane.Game.Panels;

namespace Holvane.Tests.Content.Templates;

/// <summary>The content that decides what the player gets to see and hear.</summary>
public class PresentationTests
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(9, 0)]
    public void Only_a_new_player_gets_the_lessons_and_in_each_battle_until_the_first_shot(int levelsWon, float alpha)
    {
        using var game = new HeadlessGame(save => save.completeLevel = levelsWon);
        // The second battle shows that the lessons come back for a new player after the first shot
        // of the battle before had hidden them.
        for (var battle = 0; battle < 2; battle++)
        {
            game.StartBattle();
            game.Run(5);
            var lessons = game.Hud.GetBelow<Lessons>().Get<CanvasGroup>();
            Assert.Equal(alpha, lessons.Alpha);

            game.ShootWide();
            game.Run(2);
            Assert.Equal(0, lessons.Alpha);
            game.Click(game.Hud.btn_Back);
            game.Run(3);
        }
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1440, 1080)]
    [InlineData(720, 1280)]
    public void The_lessons_stand_clear_of_the_scope_while_it_is_up(int width, int height)
    {
        // The iron ring round the lens, as drawn in the scope's picture of 1200 across.
        const float RimShare = 596f / 1200;
        using var game = new HeadlessGame(save => save.completeLevel = 0);
        game.World.ScreenSize = new(width, height);
        game.StartBattle();
        game.Run(3.5f);
        var lessons = game.Hud.GetBelow<Lessons>();
        game.AimAt(game.Ships[0]);
        var scope = game.World.All<Sights>().First!.Scope;
        game.RunUntil(() => scope.Alpha == 1);
        game.Run(0.5f);

        // The radius scales with the drawn width: a scope drawn 600 wide has its rim 600 * 596 /
        // 1200 = 298 from the centre.
        var (centre, radius) = (Drawn(scope).Centre, Drawn(scope).Width * RimShare);
        // The lessons must still be showing here, or their distance from the scope would prove
        // nothing.
        Assert.Equal(1, lessons.Get<CanvasGroup>().Alpha);
        foreach (var card in new[] { lessons.Hold, lessons.Drag, lessons.Release })
        {
            var area = Drawn(card);
            // Clamping the centre to the card gives the card's nearest point to it. A card that
            // lies over the centre gives a distance of 0 and fails.
            Assert.InRange(Vector2.Distance(Vector2.Clamp(centre, area.Min, area.Max), centre), radius, float.MaxValue);
            // Cutting the card to the window leaves it unchanged only if no part of it sticks out.
            Assert.True(area.Within(Drawn(game.Hud)) == area, $"A card at {area} runs off the window.");
        }

        static Area Drawn(Component shown) => ((UiRect)shown.Transform).CanvasArea;
    }

    [Theory]
    [InlineData(997)]
    [InlineData(0)]
    public void Ship_markers_never_overlap_and_between_them_count_every_crewed_ship(int levelsWon)
    {
        using var game = new HeadlessGame(save => save.completeLevel = levelsWon);
        game.StartBattle();
        for (var look = 0; look < 3; look++)
        {
            game.Run(4);
            var drawn = new CanvasDrawList();
            drawn.Fill(Canvas.Current!);
            var items = drawn.Items.ToArray().Where(item => item.Color.A > 0.5f).ToList();
            // An item's area is in its own space, so it is moved by its placement before markers
            // are compared with each other.
            var markers = items.Where(item => item.Graphic is Image { Sprite: var sprite } && sprite == BattleArt.ShipMarker)
                .Select(item => item.Area.Transformed(item.Placement)).ToList();
            var counts = items.Select(item => item.Graphic).OfType<Label>()
                .Where(label => label.Transform.Parent!.Owner.Name == "Crowd").Select(label => int.Parse(label.Text)).ToList();

            // Each marker is compared only with those after it, which covers each pair once and
            // keeps a marker from being compared with itself.
            Assert.All(markers.Index(), one => Assert.All(markers.Skip(one.Index + 1), other =>
                Assert.True(one.Item.Within(other).IsEmpty, $"Markers at {one.Item} and {other} overlap.")));
            // A marker with a count stands for that many ships, and one without stands for a
            // single ship. Five markers, two of them with counts of 3 and 4, make 5 - 2 + 7 = 10
            // ships.
            Assert.Equal(game.Ships.Count(ship => ship.IsThreat), markers.Count - counts.Count + counts.Sum());
            if (levelsWon == 0)
                Assert.Empty(counts);
        }
    }

    [Fact]
    public void No_ship_marker_nor_its_count_is_drawn_over_the_scope_as_it_rises_and_drops()
    {
        using var game = new HeadlessGame(save => save.completeLevel = 997);
        game.StartBattle();
        game.Run(4);
        game.Equip(0);
        game.Run(1);
        var scope = game.World.All<Sights>().First!.Scope.Transform;
        // Taking the ship at index 20 by depth needs at least 21 crewed ships, which the late
        // level has to supply.
        var middle = game.Ships.Where(ship => ship.IsThreat).OrderBy(ship => ship.Transform.Position.Z).ToList()[20];
        // Counts must be on show before the scope rises, and again after it drops, so that their
        // absence in between is due to the scope.
        Assert.Contains(Drawn(), item => IsCount(item.Graphic));

        var framesScoped = 0;
        game.Press(game.OpenWater);
        while (!game.IsReadyToFire)
            Look(() => game.SteerTowards(HeadlessGame.MiddleOf(middle)));
        game.Hub.Gun.CloseGunsight();
        for (var frame = 0; frame < 40; frame++)
            Look(() => game.Step());

        // Frames without the scope are skipped by Look, so this makes sure that enough frames were
        // really checked.
        Assert.InRange(framesScoped, 10, int.MaxValue);
        Assert.Contains(Drawn(), item => IsCount(item.Graphic));

        void Look(Action step)
        {
            step();
            var items = Drawn();
            if (!items.Any(item => item.Graphic?.Transform.IsWithin(scope) == true))
                return;
            framesScoped++;
            Assert.DoesNotContain(items, item => IsMarker(item.Graphic) || IsCount(item.Graphic));
        }

        static bool IsMarker(Graphic? graphic) => graphic is Image { Sprite: var sprite } && sprite == BattleArt.ShipMarker;

        // Matches the object named Crowd itself as well as its direct children, so both the
        // count's backing and its label are caught.
        static bool IsCount(Graphic? graphic) =>
            graphic?.Transform is { } shown && (shown.Owner.Name == "Crowd" || shown.Parent?.Owner.Name == "Crowd");
    }

    /// <summary>What the canvas draws that can be seen.</summary>
    private static List<CanvasDrawItem> Drawn()
    {
        // The low threshold of 0.01 lets even a nearly faded marker count as seen.
        var drawn = new CanvasDrawList();
        drawn.Fill(Canvas.Current!);
        return [.. drawn.Items.ToArray().Where(item => item.Color.A > 0.01f)];
    }

    [Fact]
    public void The_toast_comes_and_goes_whole_with_its_words_inside_its_window()
    {
        using var game = new HeadlessGame();
        EventCenter.Broadcast(EventTypeEnum.ShowTips, DataManager.Instance.GetLocalText("1044"));
        var toast = (UiRect)UIManager.Instance.GetUI(UIPanelType.TipsPanel)!.Transform;
        List<float> seen = [];
        // 150 frames of a sixtieth of a second cover 2.5 seconds, in which the toast has to
        // appear, fade and be gone.
        for (var frame = 0; frame < 150; frame++)
        {
            game.Run(1 / 60f);
            var drawn = new CanvasDrawList();
            drawn.Fill(Canvas.Current!);
            var parts = drawn.Items.ToArray().Where(item => item.Graphic?.Transform.IsWithin(toast) == true).ToList();
            if (parts.Count == 0)
                continue;

            Assert.Equal(3, parts.Count);
            // The parts must fade together: each one's alpha may differ from the first's by no
            // more than 0.02.
            Assert.All(parts, part => Assert.Equal(parts[0].Color.A, part.Color.A, tolerance: 0.02f));
            var (window, words) = (Drawn(parts[0]), Drawn(parts.Single(part => part.Graphic is Label)));
            Assert.True(words.Within(window) == words, $"The words at {words} leave the window at {window}.");
            seen.Add(parts[0].Color.A);
        }

        Assert.Contains(1, seen);
        // A frame partway through shows that the toast fades and does not just switch on and off.
        Assert.Contains(seen, alpha => alpha is > 0.1f and < 0.9f);
        game.Run(0.5f);
        Assert.Equal(Vector3.Zero, toast.LocalScale);

        static Area Drawn(CanvasDrawItem item) => item.Area.Transformed(item.Placement);
    }

    [Fact]
    public void The_battle_music_waits_for_a_video()
    {
        using var game = new HeadlessGame(save => save.completeLevel = 9);
        game.StartBattle();
        var offer = game.ReachSupportChoice();
        // The source is found by the name of its clip, and Single fails if two sources hold that
        // clip.
        var music = game.World.Search<AudioSource>().Single(source => source.Clip?.Name == $"{game.Hud.fightingSound}");
        game.Click(offer.btn_Get);
        game.RunUntil(() => game.Video.IsPlaying);
        Assert.False(music.IsPlaying);

        game.RunUntil(() => !game.Video.IsPlaying);
        Assert.True(music.IsPlaying);
    }

    [Fact]
    public void A_popup_is_unseen_while_another_covers_it()
    {
        using var game = new HeadlessGame();
        UIManager.Instance.PushPanel(UIPanelType.LuckyWheelPanel);
        var wheel = game.AwaitPanel<LuckyWheelPanel>().GetBelow<VeilFade>().Get<CanvasGroup>();
        UIManager.Instance.PushPanel(UIPanelType.MoreRewardsPanel);
        var reward = game.AwaitPanel<MoreRewardsPanel>();
        game.Run(1);
        // Only the upper popup's veil is opaque; closing that popup must bring the lower one back
        // without pushing it again.
        Assert.Equal((0, 1), (wheel.Alpha, reward.GetBelow<VeilFade>().Get<CanvasGroup>().Alpha));

        game.Click(reward.btn_No);
        game.Run(1);
        Assert.Equal(1, wheel.Alpha);
    }
}
