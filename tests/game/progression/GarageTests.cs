/*
 * Plays the shipped garage through GarageRun, which launches the settled profile and empties the
 * purse, and checks buying, menus, cards, badges and the bonus ladder. Tests mostly press named
 * controls through Click and then read the profile, the balance or the live scene. Some call a
 * controller directly, so that an action can be tried when its button would not offer it. xUnit
 * builds a new instance for each test, so each has its own run, but settings, scene and
 * preferences are reached through statics. The helper properties therefore work only between the
 * launch and Dispose.
 */
using CsCheck;

namespace Tallgrass.Tests;

/// <summary>The shipped garage: buying, equipping and finding one's way.</summary>
public sealed class GarageTests : IDisposable
{
    private readonly GarageRun run = new();

    private static List<HuntingGunsSettings.GunState> Guns => HuntingGunsSettings.Required.guns;
    private static CarsSettings Vehicles => CarsSettings.Required;
    private static GarageController Garage => Scene.Require<GarageController>();
    /// <summary>
    /// Searches inactive objects too, so the locker is found while its panel is closed. Single
    /// throws if there is none or more than one.
    /// </summary>
    private static DefaultLockerBehaviour Plains => Scene.FindAll<DefaultLockerBehaviour>(includeInactive: true).Single();

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_balance_is_always_what_was_earned_less_the_prices_of_what_was_received()
    {
        Click("Hunt");
        Click("Back");
        var shop = OpenGuns();
        int earned = 0;
        // The first deed adds the same sum to the purse and to earned, because operands are
        // evaluated left to right: with earned at 500 and pick 3 it passes -500 + 770 = 270. The
        // modulo keeps picks within each list, except that the trailer pick can also equal Count,
        // one past the last index. Paint picks come out as 1 or 3.
        Action<int>[] deeds =
        [
            pick => run.Money.AddMoney(-earned + (earned += pick * pick * 30)),
            pick => shop.OnGunSelected(pick % Guns.Count),
            pick => shop.OnGunBought(pick % Guns.Count),
            pick => shop.OnAmmoBought(pick % Guns.Count),
            _ => shop.UnlockSelectedGun(),
            _ => shop.OnTrapBought(),
            pick => shop.OnSkinBought(pick % 2 * 2 + 1),
            pick => Garage.OnCarBought(pick % Vehicles.cars.Length),
            pick => Garage.OnTrailerBought(pick % (Vehicles.trailers.Count + 1)),
            _ => Plains.buyButton?.onClick.Raise(),
        ];

        // Each sample is a list of 1 to 40 steps, and a false result fails it. One thread only,
        // because the scene, the preferences and earned are shared by all samples.
        Gen.Select(Gen.Int[0, deeds.Length - 1], Gen.Int[0, 39], Gen.Bool).Array[1, 40].Sample(steps =>
        {
            // Only the preferences are wiped between samples; the scene lives on, with whatever
            // gun the shop had selected. Taking earned from the balance after the wipe keeps the
            // sum right whatever a bare profile starts with.
            Preferences.DeleteAll();
            earned = run.Money.Money;
            foreach (var (deed, pick, endFrame) in steps)
            {
                deeds[deed](pick);
                // With endFrame false no frame passes, so the next deed lands in the same frame,
                // as a hurried double press would.
                run.Game.Frames(endFrame ? 1 : 0);
            }
            run.Game.Frames(1);
            return run.Money.Money >= 0 && run.Money.Money == earned - WorthOfBelongings();
        }, iter: 150, threads: 1);
    }

    [Fact]
    public void One_coin_short_opens_the_money_shop_and_buying_never_equips()
    {
        var gun = Guns.First(candidate => candidate.lockType == LockType.DEFAULT);
        OpenGuns();
        // The run starts with an empty purse, so this leaves exactly one coin too few, and the
        // single coin added later makes the price exact and the final balance 0.
        run.Money.AddMoney(gun.cost - 1);
        Click($"Gun {gun.id}");

        Click("Buy gun");
        Assert.Equal((false, true), (gun.Unlocked, ShopBehaviour.Instance?.gui?.IsShown));

        run.Money.AddMoney(1);
        // The refused purchase left the money shop open over the gun, so it is closed before the
        // button is pressed again.
        Click("money_title dialog/Close");
        Click("Buy gun");
        Assert.Equal((true, 0, Guns[0].id), (gun.Unlocked, run.Money.Money, PlayerInfo.CurrentGun));
    }

    [Fact]
    public void The_money_shop_says_what_a_purchase_lacks_and_why_no_card_can_be_read()
    {
        var gun = Guns.First(candidate => candidate.lockType == LockType.DEFAULT);
        OpenGuns();
        // Taking off the present balance sets the purse to cost - 10 whatever it held, which is
        // why the missing sum must read 10.
        run.Money.AddMoney(gun.cost - 10 - run.Money.Money);
        Click($"Gun {gun.id}", "Buy gun");
        Assert.Equal(($"{gun.cost}", "10"), (SumOn("money_price"), SumOn("money_missing")));

        // The cap of 20 ends the loop if cards never run out; the check after it then fails
        // instead of the test hanging.
        for (int cards = 0; AdCard.RewardedLeft && cards < 20; cards++)
        {
            Click("Watch card");
            run.SeeCardOut();
            // One card must cover the 10 coins that were missing, and the line must stay away
            // while more cards are watched.
            Assert.Null(SumOn("money_missing"));
        }
        Assert.Equal((false, true), (Hands.Find("Watch card")?.interactable, Hands.Reads(LangManager.Translate("cards_out_message"))));

        // Opened from the balance the shop serves no purchase, so neither the price nor the
        // shortfall may linger from the visit before.
        Click("money_title dialog/Close", "Balance");
        Assert.Equal((null, null), (SumOn("money_price"), SumOn("money_missing")));

        // Finds the live text whose grandparent object bears the name of the line. Null means that
        // the line is not on show.
        static string? SumOn(string line) =>
            Scene.FindAll<Text>().FirstOrDefault(text => text.IsLive && text.Transform.Parent?.Parent?.Object.Name == line)?.Value;
    }

    [Fact]
    public void Each_card_is_a_page_not_read_yet_and_counts_the_pages_read()
    {
        string[] names = [.. Enum.GetValues<Animal.AnimalType>().Select(species => LangManager.Translate(FieldGuide.NameId(species)))];
        Click("Balance");
        List<string> pages = [];
        for (int cards = 1; AdCard.RewardedLeft && cards < 20; cards++)
        {
            Click("Watch card");
            // The count is checked while the card is still open, so it includes the page being
            // read: the first card says 1, not 0.
            Assert.True(Hands.Reads($"{cards} of {names.Length} read"), $"card {cards}");
            // Single demands that exactly one species name is on screen, and throws if the card
            // shows none or two.
            pages.Add(names.Single(name => Scene.FindAll<Text>().Exists(text => text.IsLive && text.Value == name)));
            run.SeeCardOut();
        }

        Assert.Equal(pages.Distinct(), pages);
        Assert.True(Hands.Reads(LangManager.Translate("cards_out_message")));
    }

    [Fact]
    public void A_card_unlocks_the_paint_it_was_asked_for_whatever_is_previewed_when_it_ends()
    {
        var shop = OpenGuns();
        int paint = Guns[0].skins.FindIndex(skin => skin.lockType == LockType.AD);
        Click($"Paint {paint}");
        Click("Earn paint");

        // Moves the preview to another gun while the card is open, so a reward given to the
        // selected gun instead of the one asked for would land on Guns[1].
        shop.OnGunSelected(1);
        run.SeeCardOut();

        Assert.Equal((true, paint), (Guns[0].SkinUnlocked(paint), Guns[0].CurrentSkinIndex));
        Assert.Equal((false, 0), (Guns[1].SkinUnlocked(paint), Guns[1].CurrentSkinIndex));
    }

    [Fact]
    public void A_paint_for_a_card_is_dim_while_none_is_left_and_a_press_says_why()
    {
        OpenGuns();
        int paint = Guns[0].skins.FindIndex(skin => skin.lockType == LockType.AD);
        Click("Balance");
        // Uses up the rewarded cards first, since the paint's button goes dim only when none is
        // left.
        for (int cards = 0; AdCard.RewardedLeft && cards < 20; cards++)
        {
            Click("Watch card");
            run.SeeCardOut();
        }
        Click("money_title dialog/Close", $"Paint {paint}");
        var earn = Hands.Find("Earn paint")!;
        Assert.False(earn.interactable);

        // Presses the dim control all the same: it must open no card and unlock nothing, yet still
        // tell the player why.
        run.Game.Hands.Click(earn);
        Assert.Equal((null, false), (AdCard.Current, Guns[0].SkinUnlocked(paint)));
        Assert.True(Hands.Reads(LangManager.Translate("cards_out_message")));
    }

    [Fact]
    public void A_profile_that_names_what_no_longer_exists_shows_the_first_gun_plain()
    {
        (PlayerInfo.CurrentGun, Guns[0].CurrentSkinIndex) = ("musket", 99);

        // The profile already names an unknown gun and paint index 99 when the shop opens. Both
        // must fall back, to the first gun and to its own icon rather than a paint's.
        var shop = OpenGuns();

        Assert.Equal((Guns[0].id, Guns[0].icon), (PlayerInfo.CurrentGun, shop.gunImage?.sprite));
    }

    [Fact]
    public void The_floor_holds_one_car_and_the_trailer_in_use_however_the_player_browses()
    {
        Click("garage_cars", "garage_trailers", "Trailer flatbed", "Back", "Next car", "Next car", "Back");
        // Switching the controller off and on runs its enabling a second time, which must not add
        // another set of cars to the floor.
        Garage.Enabled = false;
        Garage.Enabled = true;
        run.Game.Frames(1);

        // carsSpawn holds one child for each car in the catalogue, so the count shows doubles,
        // while the current car must still be the profile's after browsing past it.
        Assert.Equal(Vehicles.cars.Length, Garage.carsSpawn?.Children.Count);
        Assert.Empty(Assert.Single(Scene.FindAll<TrailerSpawner>()).spawn!.Children);
        Assert.Equal(PlayerInfo.CurrentCar, Garage.CurrentCar.id);
    }

    [Fact]
    public void Escape_goes_back_one_panel_at_a_time()
    {
        Click("garage_cars", "garage_trailers", "Balance");

        // Each name is a control that must be in reach after one more Escape: the trailers once
        // the money shop closes, then the cars, then the home page. There Escape brings up the
        // question about quitting, and the next one takes it away.
        foreach (string reachable in (string[])["Trailer cart", "Next car", "Hunt", "quit_leave", "Hunt"])
        {
            run.Game.Hands.Press(Key.Escape);
            run.Game.Seconds(0.3f);
            Assert.True(Hands.Find(reachable) is { } control && Hands.IsInReach(control), reachable);
        }
    }

    [Fact]
    public void The_delta_opens_with_the_last_kill_it_asks_for_and_is_remembered_as_the_choice()
    {
        var terms = GarageSettings.Instance.GroundLocks[Ground.Delta];
        // The menu is opened afresh for each count, before the kill is added, so the ground is
        // seen locked from 0 up to Kills - 1. The last kill is added as the loop ends, and only
        // then may the click work.
        for (int kills = 0; kills < terms.Kills; kills++)
        {
            Click("Hunt");
            Assert.False(Hands.Find("Ground delta")?.interactable);
            Assert.True(Hands.Reads($"{kills} of {terms.Kills}"));
            Click("Back");
            UserStatistics.AddKilledAnimals(terms.Species!.Value);
        }
        Click("Hunt");
        Click("Ground delta");

        // Launching without a profile keeps the stored preferences, so the choice has to survive a
        // restart of the game.
        run.Game.Launch();
        Click("Hunt");
        Assert.Equal(Ground.Delta, SceneTransaction.Instance.GetString(Ground.ChoiceKey, ""));
    }

    [Fact]
    public void A_hunter_without_money_or_cartridges_is_led_to_a_card_and_back_to_a_loaded_gun()
    {
        Guns[0].Ammo = 0;
        // With an empty purse the first press on Buy cartridges leads to the money shop; the
        // second, after the card, is paid from its reward and must load exactly one clip.
        Click("Hunt", "grounds_no_cartridges", "Buy cartridges", "Watch card");
        run.SeeCardOut();
        Click("money_title dialog/Close", "Buy cartridges", "Back", "Hunt");

        Assert.Equal(Guns[0].clipSize, Guns[0].Ammo);
        Assert.Null(Hands.Find("grounds_no_cartridges"));
    }

    [Fact]
    public void Every_gun_fills_a_readable_part_of_the_damage_and_rate_bars_and_few_fill_them()
    {
        var shop = OpenGuns();
        var stats = shop.selectedStats!;
        // ToList runs the selection once for each gun and keeps the readings. Left lazy, every
        // later check would drive the shop again. The second of waiting lets the bars come to rest
        // before they are read.
        var bars = Guns.Select((_, index) =>
        {
            shop.OnGunSelected(index);
            run.Game.Seconds(1);
            return (stats.damageSlider!.Normalized, stats.rateSlider!.Normalized);
        }).ToList();

        foreach (var bar in (Func<(float, float), float>[])[gun => gun.Item1, gun => gun.Item2])
        {
            // No gun may fall below a twelfth of a bar, about 0.083, and at most two may fill one
            // past 0.99.
            Assert.All(bars, gun => Assert.InRange(bar(gun), 1 / 12f, 1));
            Assert.InRange(bars.Count(gun => bar(gun) > 0.99f), 0, 2);
        }
    }

    [Fact]
    public void Changes_of_the_balance_that_follow_one_another_float_as_one_sum()
    {
        string[] Floating() => [.. Hands.Find("Balance")!.AllBelow<FloatingMessage>().Select(change => change.Require<Text>().Value)];

        run.Money.AddMoney(75);
        // The second gain comes while the first still floats, so the two must show as one +150 and
        // not as two messages of +75.
        run.Game.Seconds(0.6f);
        run.Money.AddMoney(75);
        run.Game.Frames(2);
        Assert.Equal(["+150"], Floating());

        run.Money.AddMoney(-100);
        run.Game.Frames(2);
        // A change of the other sign starts a sum of its own: -100, not +50.
        Assert.Equal(["-100"], Floating());

        // Long enough for the old message to go, so the next gain counts from zero again.
        run.Game.Seconds(1.5f);
        run.Money.AddMoney(75);
        run.Game.Frames(2);
        Assert.Equal(["+75"], Floating());
    }

    [Theory]
    [InlineData("garage_guns", UpdateUI.GUNS_COUNT)]
    [InlineData("garage_cars", UpdateUI.CARS_COUNT)]
    [InlineData("garage_cars, garage_trailers", UpdateUI.CARS_COUNT, UpdateUI.TRAILERS_COUNT)]
    [InlineData("Hunt", UpdateUI.LEVELS_COUNT)]
    public void A_badge_for_news_stays_until_its_menu_is_opened(string way, params string[] seen)
    {
        var badges = Scene.Require<UpdateUI>();
        Image[] all = [badges.gunsUpdateImage!, badges.carsUpdateImage!, badges.trailersUpdateImage!, badges.levelsUpdateImage!];
        // The keys stand in the same order as the images above, because the final check pairs them
        // by position. Setting every stored count to 0 makes all four menus hold news.
        string[] keys = [UpdateUI.GUNS_COUNT, UpdateUI.CARS_COUNT, UpdateUI.TRAILERS_COUNT, UpdateUI.LEVELS_COUNT];
        Array.ForEach(keys, news => Preferences.SetInt(news, 0));
        badges.UpdateGUI();

        Click(way.Split(", "));
        run.Game.Hands.Press(Key.Escape);

        // A badge stays lit exactly when its key is not in seen. For garage_cars alone the
        // expected row is true, false, true, true.
        Assert.Equal(keys.Select(news => !seen.Contains(news)), all.Select(badge => badge.Object.IsActiveSelf));
    }

    [Fact]
    public void A_rung_of_the_ladder_pays_once_however_often_it_was_offered_and_pressed()
    {
        var ladder = Scene.Require<TimedBonusController>();
        ladder.UnlockStage(0);
        ladder.UnlockStage(0);
        var rung = ladder.GetBelow<MoneyTimedBonus>()!;

        rung.Earn();
        rung.Earn();

        Assert.Equal((rung.money, 1), (run.Money.Money, TimedBonusController.BonusStage));
    }

    [Fact]
    public void The_rung_claimed_last_is_marked_until_the_next_is_offered_and_the_top_one_says_the_ladder_starts_again()
    {
        var (ladder, recap) = (Scene.Require<TimedBonusController>(), Scene.Require<TimedBonusRecap>());
        // FindIndex gives -1 when no rung is marked, so (-1, false) means that nothing is left of
        // the last claim.
        var rungs = ladder.AllBelow<TimedBonusStage>(includeInactive: true);
        (int, bool) Shown() => (recap.claimedMarks.FindIndex(mark => mark.IsActiveSelf), recap.climbed!.IsActiveSelf);
        void ComeBackNextDay()
        {
            // An hour over a full day, so the next rung is offered; the seconds after it let the
            // scene notice the new time.
            run.Game.Clock.Advance(TimeSpan.FromHours(25));
            run.Game.Seconds(1.5f);
            Assert.Equal((-1, false), Shown());
        }
        TimedBonusController.BonusStage = 0;

        // Index pairs each rung with its position. With three rungs the marks would read (0,
        // false), (1, false), (2, true), as only the top one says that the ladder starts again.
        foreach (var (day, rung) in rungs.Index())
        {
            ComeBackNextDay();
            rung.Earn();
            Assert.Equal((day, day == rungs.Count - 1), Shown());
        }
        ComeBackNextDay();
    }

    [Fact]
    public void Every_rung_of_the_ladder_is_heard_as_it_is_claimed()
    {
        var ladder = Scene.Require<TimedBonusController>();
        // Where is lazy: the rungs are claimed only when ToList runs in the assertion below.
        var silent = ladder.AllBelow<TimedBonusStage>(includeInactive: true).Where((rung, day) =>
        {
            // Lets the sound of the rung before die away. A voice ending or still busy would blur
            // the count, which must rise when the rung is earned.
            run.Game.Seconds(3);
            ladder.UnlockStage(day);
            int playing = Audio.Voices.Count(voice => voice.Sound != null);
            rung.Earn();
            return Audio.Voices.Count(voice => voice.Sound != null) == playing;
        });

        Assert.Empty(silent.Select(rung => rung.Object.Name).ToList());
    }

    [Fact]
    public void The_camera_stays_where_it_was_dragged_and_turns_again_after_its_delay()
    {
        var orbit = Scene.Require<MouseOrbitImproved>();
        // The huge downward drag pushes the camera against its limit, so the held angle is known
        // to be yMaxLimit.
        orbit.OnDrag(new(default, new(100, -5000)));
        run.Game.Seconds(2);
        var held = orbit.Transform.Angles;
        Assert.Equal(orbit.yMaxLimit, held.X, tolerance: 0.1);

        // Together with the 2 seconds above this stops 0.1 seconds short of the delay, when the
        // camera must still be at rest. The 2 seconds that follow leave 1.9 for turning.
        run.Game.Seconds(orbit.delay - 2.1f);
        Assert.Equal(held.Y, orbit.Transform.Angles.Y, tolerance: 0.1);
        run.Game.Seconds(2);
        Assert.True(Maths.Turn(held.Y, orbit.Transform.Angles.Y) > orbit.speed);
    }

    [Fact]
    public void The_language_picker_names_the_language_in_use_however_it_was_changed()
    {
        Click("garage_more");
        // Changes the language behind the picker's back, so the picker has to follow the change
        // and not just its own buttons.
        LangManager.Instance?.ChangeLanguage(DeviceLanguage.German);
        run.Game.Seconds(0.1f);

        Assert.True(Hands.Reads("Deutsch") && !Hands.Reads("English"));
    }

    [Fact]
    public void No_text_of_any_page_is_cut_off_in_any_language()
    {
        string[] menus = ["Hunt", "garage_guns", "garage_cars", "garage_quests", "garage_daily", "garage_more"];
        foreach (var language in LangManager.Settings.languages)
        {
            LangManager.Instance?.ChangeLanguage(language);
            foreach (string menu in menus)
            {
                Click(menu);
                // Compares the values of the cut texts with an empty list, so a failure names the
                // texts themselves.
                Assert.Empty(Scene.FindAll<Text>().Where(text => text.Block.Overflows).Select(text => text.Value));
                run.Game.Hands.Press(Key.Escape);
            }
        }
    }

    /// <summary>
    /// The price of all that the profile holds, and the other side of the balance test: anything
    /// new that is sold for money must be added here. Cartridges count in whole clips beyond the
    /// four that each gun starts with, locked or not: 30 rounds in clips of 5 make 6 - 4 = 2 paid
    /// clips.
    /// </summary>
    private static int WorthOfBelongings() =>
        Guns.Concat<CatalogueItem>(Vehicles.cars).Concat(Vehicles.trailers).Where(item => item.Unlocked).Sum(item => item.cost)
        + Guns.Sum(gun => (gun.Ammo / gun.clipSize - 4) * gun.ammoCost)
        + Guns.Sum(gun => gun.skins.Where((_, i) => gun.SkinUnlocked(i)).Sum(skin => skin.cost))
        + PlayerInfo.TrapsCount * HuntingGunsSettings.Required.trap.cost
        + (Plains.Unlocked ? Plains.cost : 0);

    private void Click(params string[] controls) => Array.ForEach(controls, run.Game.Hands.Click);

    /// <summary>
    /// Call it from the home page, as it presses a button there.
    /// </summary>
    private GunsUIController OpenGuns()
    {
        Click("garage_guns");
        return Scene.Require<GunsUIController>();
    }
}
