/*
 * Drives the shared widgets through a headless game: each test adds widgets to App.Ui, sends
 * pointer, key or wheel input through Host, and reads back colours, positions, texts or sounds.
 * The game is built anew for each test and disposed after it, since App, Translator and
 * PersistentDict are reached statically. The device is given uneven safe insets, which only the
 * safe area test measures.
 */
namespace Salient.Game.Tests;

public sealed class GenericWidgetTests : IDisposable
{
    readonly TestGame game =
        new(adjustPorts: ports => ports with { Device = new DeviceFacts { SafeInsets = new(80, 40, 20, 0) } });

    HeadlessHost Host => game.Host;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_custom_button_switched_off_while_held_neither_clicks_nor_stays_pressed()
    {
        var label = new Label("Upgrade");
        // The null entry checks that a gap in the list of texts is tolerated when the button
        // recolours them.
        CustomButton button = App.Ui.Add(new CustomButton(label) { texts = { null, label } });
        button.onClick += () => Assert.Fail("Clicked");
        Host.Send(new InputEvent(InputKind.PointerDown, button.ScreenCenter));
        Assert.Equal(0.9f, label.Color.R);
        button.interactable = false;
        Host.Send(new InputEvent(InputKind.PointerUp, button.ScreenCenter));
        Assert.Equal(0.5f, label.Color.R);
        button.interactable = true;
        // The label's red is 0.9 while held, 0.5 while disabled and 1 at rest. A press that
        // outlived the disabling would show 0.9 here.
        Assert.Equal(1, label.Color.R);
    }

    [Fact]
    public void The_click_sounds_after_the_earlier_listeners_once_for_each_set_up()
    {
        new Node("Sound").Add(new SoundManager { soundEffects = [new() { name = "click" }] });
        List<int> soundsSoFar = [];
        Button button = App.Ui.Add(new Button());
        button.Clicked += () => soundsSoFar.Add(Host.Audio.Effects.Count);
        // The constructor attaches the sound once and AddSoundAgain a second time. Listeners run
        // in the order they were added, so the first counts 0 effects and the last counts 2.
        new ButtonSound(button).AddSoundAgain();
        button.Clicked += () => soundsSoFar.Add(Host.Audio.Effects.Count);
        Host.Click(button);
        Assert.Equal([0, 2], soundsSoFar);

        _ = new ButtonSound(new Label());
        game.ExpectError("ButtonSound requires a Button or CustomButton component.");
    }

    [Fact]
    public void A_dialog_closes_by_its_cross_or_its_backdrop_but_not_by_its_content()
    {
        Dialog dialog = App.Ui.Add(Kit.Notice("Upload failed", "Try again later."));
        // Reopens the dialog before each act, so that one case that closes it cannot decide the
        // next.
        bool OpenAfter(Action act)
        {
            dialog.OpenPopup();
            act();
            return dialog.Visible;
        }

        Assert.True(OpenAfter(() => Host.Click("Try again later.")));
        Assert.False(OpenAfter(() => Host.Click("close")));
        Assert.False(OpenAfter(() => Host.Tap(new Vector2(5, 5))));
        dialog.WithoutClose();
        Assert.True(OpenAfter(() => Host.Tap(new Vector2(5, 5))));
    }

    /// <summary>
    /// "ger" is found in Algeria at index 2 but in Germany at 0, so Germany wins despite the spaces
    /// and capitals. "ia" is at index 5 in Algeria and at 3 in both India and Syria, so India wins
    /// by coming first. Without a match Tab takes the first option, while a blank query keeps the
    /// current choice, index 4.
    /// </summary>
    [Theory]
    [InlineData(" GER ", Key.Tab, "Germany")] // a beginning beats an earlier option
    [InlineData("ia", Key.Enter, "India")] // the earliest occurrence, and the first of equals
    [InlineData("xyz", Key.Tab, "Algeria")]
    [InlineData("  ", Key.Tab, "Spain")]
    [InlineData("xyz", Key.Escape, "Spain")] // the search given up, and the choice shown again
    public void A_query_selects_the_best_option(string query, Key finish, string expected)
    {
        var countries = new Dropdown("Algeria", "Germany", "India", "Syria", "Spain") { Value = 4 };
        var search = new DropdownQueryInput(countries, new TextInput());
        Host.Click(App.Ui.Add(search.inputField));
        Host.Type(query);
        Host.Press(finish);
        Assert.Equal(expected, search.dropdown.Caption.Text);
        Assert.Equal(finish == Key.Escape ? expected : query, search.inputField.Text);
    }

    [Fact]
    public void A_long_drag_step_is_capped_in_its_own_direction()
    {
        BetterScrollRect map = Map();
        List<float> across = [];
        map.DraggedAcross += across.Add;
        Host.Send(new InputEvent(InputKind.PointerDown, new Vector2(600, 100)));
        Host.Send(new InputEvent(InputKind.PointerMove, new Vector2(300, 500)));
        // The pointer moves by (-300, 400), a length of 500. The expected -120 and 160 are both
        // 0.4 of that, a length of 200, so the slope is kept; capping each axis alone would change
        // it.
        Assert.Equal(-120, Assert.Single(across), tolerance: 0.01f);
        Assert.Equal(160, map.ScrollPosition.Y, tolerance: 0.01f);
    }

    [Fact]
    public void Pinch_and_wheel_zoom_about_the_pointer_within_bounds()
    {
        BetterScrollRect map = Map();
        Host.Send(new InputEvent(InputKind.PointerDown, new Vector2(600, 300), PointerId: 1));
        Host.Send(new InputEvent(InputKind.PointerDown, new Vector2(700, 300), PointerId: 2));
        Host.Send(new InputEvent(InputKind.PointerMove, new Vector2(900, 300), PointerId: 2));
        // The fingers part from 100 to 200 units, but the expected zoom counts only 50 of that
        // growth: 1 + 50 * 0.01 * 0.042 = 1.021.
        Assert.Equal(1 + 50 * 0.01f * 0.042f, map.Zoom, tolerance: 1e-5f);

        var pointer = new Vector2(400, 200);
        // The content point under the pointer is noted before the zoom, and must still be within
        // one unit of the pointer after it. The turns of 100 and -100 are large enough to reach
        // the zoom limits, 2 and 0.5.
        Vector2 spot = map.Content.ToLocal(pointer);
        Host.TurnWheel(pointer, 100);
        Assert.Equal(2, map.Zoom);
        Assert.InRange(Vector2.Distance(pointer, map.Content.ToScreen(spot)), 0, 1);
        Host.TurnWheel(pointer, -100);
        Assert.Equal(0.5f, map.Zoom);
    }

    [Fact]
    public void Safe_areas_keep_panels_clear_of_the_insets()
    {
        Widget spanning = App.Ui.Add(new Widget()), corner = App.Ui.Add(new Widget().Sized(100, 100));
        new HorizontalSafeArea { isBoth = true }.Fit(spanning);
        new HorizontalSafeArea { isRight = true }.Fit(corner);
        new VerticalSafeArea().Fit(corner);
        Host.Step();
        // The expected margins are half the device's insets. The spanning widget starts at 80 / 2
        // = 40 and ends at 1260, which leaves 40 / 2 = 20 on the right of a width of 1280.
        Assert.Equal((40, 1220), (spanning.Position.X, spanning.Size.X));
        // The corner widget grows instead of moving away from the edge: 100 + 20 wide and 100 + 10
        // high, with its far edges at 1280 and 720.
        Assert.Equal((new Vector2(1160, 610), new Vector2(120, 110)), (corner.Position, corner.Size));
    }

    [Fact]
    public void Translators_work_from_the_English_and_drop_bold_in_dense_scripts()
    {
        Translator.Init([TranslatorTests.Table("\"Key\",\"Japanese\",\"German\"\nTank,戦車,Panzer\n")]);
        PersistentDict.SetString(Keys.LANGUAGE, "Japanese");
        Label label = Kit.Heading("Tank");
        Dropdown dropdown = Kit.Dropdown(null, "Ship", "Tank").Also(d => d.Value = 1);
        Assert.Equal(("戦車", false, "戦車"), (label.Text, label.Bold, dropdown.Caption.Text));

        // The labels now show Japanese, which is no key in the table, so German can be found only
        // from the remembered English. The heading's bold has to be remembered too, as it comes
        // back.
        PersistentDict.SetString(Keys.LANGUAGE, "German");
        TextTranslator.UpdateTexts();
        DropdownTranslator.UpdateDropdowns();
        Translator.Init();
        Assert.Equal(("Panzer", true, "Panzer"), (label.Text, label.Bold, dropdown.Caption.Text));
    }

    [Fact]
    public void The_translators_of_destroyed_texts_do_not_pile_up()
    {
        Label kept = Kit.Body("Kept");
        // No reference to these labels is kept, so the collection below can take them unless the
        // translators hold on to them.
        Enumerable.Range(0, 100).ToList().ForEach(_ => Kit.Body("Dropped"));
        GC.Collect();
        GameStartup.AddSharedServices();

        Assert.Contains(TextTranslator.allTexts, text => text.englishTranslation == kept.Text);
        Assert.DoesNotContain(TextTranslator.allTexts, text => text.englishTranslation == "Dropped");
        // Without this the runtime may treat the label as dead after its last use and collect it
        // early.
        GC.KeepAlive(kept);
    }

    static BetterScrollRect Map() =>
        App.Ui.Add(new BetterScrollRect(new Widget().Sized(4000, 4000), ScrollAxes.Both) { canZoom = true });
}
