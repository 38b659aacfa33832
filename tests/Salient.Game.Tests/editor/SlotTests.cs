/*
 * Drives the map editor through its buttons, fields and clipboard, then checks which maps its
 * saved slots hold and what a play-test, an export or a thumbnail gets. A test starts a game with
 * TestGame.Editor, acts on the screen or on Editor directly, and compares Names or stored values
 * with what it expects. Editor reads a static instance, so a game has to exist before it is
 * touched. Given a callback, TestGame.Editor opens with the map Proving Ground; without one it
 * opens with no map.
 */
using System.Text;
using Salient.Tools;
using SkiaSharp;
using static Salient.Game.Editor.MapEditor;

namespace Salient.Game.Tests;

public sealed class SlotTests
{
    static MapEditor Editor => MapEditor.instance;

    static List<string> Names => MapSave.GetEditorMapsNames();

    [Fact]
    public void A_new_map_can_be_as_large_as_a_conquest()
    {
        using var game = TestGame.Editor(_ => { });
        (Editor.useCustomSizeToggle.Value, Editor.worldMapToggle.Value) = (true, true);
        (Editor.mapWidthSlider.Value, Editor.mapHeightSlider.Value) = (70, 17.6f);
        game.Host.Click("New map");
        // A half-width of 70 gives 2 x 70 + 1 = 141 columns. The height fits 17.6 rounded to 18
        // and then doubled to 36, which gives 2 x 36 + 1 = 73 rows. Doubling first would give 35.2
        // and so 35.
        Assert.True(game.Host.Shows("Width: 141") && game.Host.Shows("Height: 73"));

        game.ClickAndLoad("Create map");

        Assert.Equal((new MapShape(70, 36, true), "Untitled"), (game.Map.Shape, game.Map.mapName));
        Assert.Equal(("3", 2), (Editor.commanderCountInput.Text, Editor.specialTroopsDropdown.Value));
    }

    /// <summary>
    /// The edit picks a case of the switch below, and slots is what Names must hold afterwards. The
    /// row "nothing" matches no case, so it leaves the blank map untouched.
    /// </summary>
    [Theory]
    [InlineData("nothing", new string[0])]
    [InlineData("terrain", new[] { "Untitled" })]
    [InlineData("territory", new[] { "Untitled" })]
    [InlineData("unit", new[] { "Untitled" })]
    [InlineData("country", new[] { "Untitled" })]
    [InlineData("event", new[] { "Untitled" })]
    [InlineData("rules", new[] { "Untitled" })]
    [InlineData("name", new[] { "Kursk" })]
    [InlineData("a look at a country", new string[0])]
    [InlineData("territory painted back", new string[0])]
    [InlineData("money typed back", new string[0])]
    public void A_new_map_first_saves_the_open_one_only_if_it_was_edited(string edit, string[] slots)
    {
        using var game = TestGame.Editor();
        // The game starts with no map open, so this first creation has nothing to store and only
        // supplies the blank map that the edit acts on.
        game.Host.Click("New map");
        game.ClickAndLoad("Create map");
        switch (edit)
        {
            case "terrain":
                game.Tool(EditorMode.EditTerrain).Host.Click("Snow");
                game.Tap(0, 0);
                break;
            case "territory":
                Editor.countryDropdown.Value = Editor.countries.IndexOf("ger");
                game.Tool(EditorMode.AssignCountry).Tap(0, 0);
                break;
            case "unit":
                game.Tool(EditorMode.AssignTroop).Tap(1, 0);
                break;
            case "country":
                game.Tool(EditorMode.EditCountrySettings).Host.Fill(Editor.countryMoneyInput, "999");
                break;
            case "event":
                game.Tool(EditorMode.EditEvents).Host.Click("Add event");
                break;
            case "rules":
                game.Tool(EditorMode.EditGameSettings).Host.Fill(Editor.threeStarTurnInput, "4");
                break;
            case "name":
                game.Host.Fill(Editor.mapNameInputField, "Kursk");
                break;
            case "a look at a country":
                game.Tool(EditorMode.EditCountrySettings);
                Editor.editCountryDropdown.Value = Editor.countries.IndexOf("ger");
                break;
            // The tile goes to ger and back to usa, its first owner, so the map ends as it began.
            // No slot is expected, so the decision has to rest on the map's content and not on
            // whether a tool was used.
            case "territory painted back":
                Editor.countryDropdown.Value = Editor.countries.IndexOf("ger");
                game.Tool(EditorMode.AssignCountry).Tap(0, 0);
                Editor.countryDropdown.Value = Editor.countries.IndexOf("usa");
                game.Tap(0, 0);
                break;
            case "money typed back":
                game.Tool(EditorMode.EditCountrySettings).Host.Fill(Editor.countryMoneyInput, "999");
                game.Host.Fill(Editor.countryMoneyInput, "250");
                break;
        }

        game.Host.Click("New map");
        game.ClickAndLoad("Create map");

        Assert.Equal(slots, Names);
    }

    [Fact]
    public void Escape_ends_an_edit_then_closes_a_dialog_and_with_nothing_open_does_nothing()
    {
        using var game = TestGame.Editor(_ => { });
        Editor.SaveMap();
        game.Host.Fill(Editor.mapNameInputField, "Kursk");
        game.Host.Click(Editor.mapNameInputField);
        game.Host.Press(Key.End);
        game.Host.Type(" North");
        // Escape here only takes the focus away. The typed text stays, as the last assertion shows
        // with Kursk North.
        game.Host.Press(Key.Escape);
        Assert.Null(App.Ui.Focus);

        game.Host.Click("My maps");
        game.Host.Click("Upload");
        Assert.True(MapUploader.instance.uploadUI.IsShown);
        game.Host.Press(Key.Escape);
        game.Host.Step(2);
        Assert.Equal((false, GameScenes.BATTLE), (MapUploader.instance.uploadUI.IsShown, App.SceneIndex));

        game.Host.Press(Key.Escape);
        game.Host.Step(10);
        Assert.Equal((GameScenes.BATTLE, true), (App.SceneIndex, UIManager.instance.mapEditorUI.IsShown));
        Assert.Equal(("Kursk North", "Kursk North"), (Editor.mapNameInputField.Text, game.Map.mapName));
    }

    [Fact]
    public void A_loaded_or_saved_map_is_not_stored_again_unless_it_changed()
    {
        using var game = TestGame.Editor();
        game.Host.Click("New map");
        game.ClickAndLoad("Create map").Host.Click("My maps");
        game.Host.Click("Add samples");
        // Keeps the stored maps themselves, not only their names, so the comparison below also
        // notices a slot that was rewritten with other content.
        List<string> imported = [.. PersistentDict.GetStringList("editor_saves")];
        game.ClickAndLoad("Load").Tool(EditorMode.EditCountrySettings);
        Editor.editCountryDropdown.Value = Editor.countries.IndexOf("itl");
        Editor.editCountryDropdown.Value = Editor.countries.IndexOf("usa");
        game.Host.Fill(Editor.countryMoneyInput, "1");
        game.Host.Fill(Editor.countryMoneyInput, "300");
        game.Host.Click("New map");
        game.ClickAndLoad("Create map");
        Assert.Equal(imported, PersistentDict.GetStringList("editor_saves"));

        game.Host.Fill(Editor.mapNameInputField, "Blank");
        game.Host.Click("Save");
        game.Host.Click("My maps");
        game.ClickAndLoad("Load");
        game.Host.Fill(Editor.mapNameInputField, "Ford");
        game.Host.Click("New map");
        game.ClickAndLoad("Create map");
        // The load opens the first slot, River Crossing. Its rename to Ford is stored in that same
        // slot by the next creation, so Ford stands first, the other two samples follow, and Blank
        // keeps the place at the end that its own save gave it.
        Assert.Equal(["Ford", .. ExpectedSamples[1..], "Blank"], Names);
    }

    [Fact]
    public void Unsaved_edits_go_to_the_copy_and_a_play_test_plays_the_selected_slot()
    {
        using var game = TestGame.Editor(_ => { });
        Editor.SaveMap();
        game.Host.Fill(Editor.mapNameInputField, "Copy");
        // Duplicate stores the open map under its unsaved name as a second slot, while the first
        // slot keeps Proving Ground. Later edits belong to the copy, but the selection stays on
        // the first slot, which is why Play-test hands over Proving Ground.
        game.Host.Click("Duplicate");
        game.Host.Fill(Editor.mapNameInputField, "Copy, edited");
        // Set beforehand so that the zero asserted below proves that Play-test clears it.
        PersistentDict.SetInt("is_conquest", 1);

        game.Host.Click("Play-test");

        game.Restart();
        Assert.Equal(["Proving Ground", "Copy, edited"], Names);
        Assert.Equal("Proving Ground", MapJson.Read(PersistentDict.GetString("norm_playtest_map"))!.mapName);
        Assert.Equal((1, 0), (PersistentDict.GetInt("is_playtesting"), PersistentDict.GetInt("is_conquest")));
    }

    [Fact]
    public void The_open_map_outlives_its_deleted_slot_and_is_stored_again_before_another_replaces_it()
    {
        using var game = TestGame.Editor(_ => { });
        Editor.SaveMap();

        game.Host.Click(Editor.deleteButton);
        game.Host.Click(Editor.deleteButton);
        Assert.Empty(Names);
        game.Host.Click("New map");
        game.ClickAndLoad("Create map");

        Assert.Equal(["Proving Ground"], Names);
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(4, 1)]
    public void Deleting_takes_a_second_click_within_three_seconds(float pause, int slotsLeft)
    {
        using var game = TestGame.Editor(_ => { });
        Editor.SaveMap();

        game.Host.Click(Editor.deleteButton);
        Assert.True(game.Host.Shows("Confirm?"));
        // After 2 seconds the second click still confirms, and no slot is left. After 4 the
        // request has lapsed, so the click deletes nothing and the slot survives.
        game.Host.StepSeconds(pause);
        game.Host.Click(Editor.deleteButton);

        Assert.Equal((slotsLeft, slotsLeft > 0), (Names.Count, Editor.loadButton.Interactable));
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("null")]
    [InlineData("Dear diary")]
    public void A_clipboard_without_a_map_changes_nothing(string text)
    {
        using var game = TestGame.Editor(_ => { });
        string before = game.Capture();
        game.Host.Shell.Clipboard = text;

        game.ClickAndLoad("Paste map");

        Assert.Contains("Failed to parse map from clipboard", game.Host.Log.Warnings);
        Assert.Equal(before, game.Capture());
        Assert.Empty(Names);
    }

    [Theory]
    [InlineData("English", "Cannot open map\nThe map's name is longer than 60 characters")]
    [InlineData("Russian", "Не удалось открыть карту\nНазвание карты длиннее 60 знаков")]
    public void A_pasted_map_with_an_overlong_name_is_refused_with_the_reason(string language, string notice)
    {
        using var game = TestGame.Editor(_ => { }, language);
        game.Host.Shell.Clipboard = new MapBuilder().With(map => map.mapName = new string('n', 1 << 20)).ToJson();

        // Buttons are found by the text they show, so the label has to be translated for the
        // Russian game.
        game.ClickAndLoad(language == "English" ? "Paste map" : Translator.Translate("Paste map"));

        Assert.True(game.Host.Shows(notice));
        Assert.Empty(Names);
    }

    [Fact]
    public void With_no_map_open_the_empty_map_is_exported()
    {
        using var game = TestGame.Editor();

        game.Host.Click("Export file");

        string path = $"{Platform.DataFolder}/Untitled.json";
        MapSaveData exported = MapJson.Read(Encoding.UTF8.GetString(game.Host.Files.Contents[path]))!;
        Assert.Equal(("", "Untitled", 0), (exported.mapUUID, exported.mapName, exported.tiles.Length));
        Assert.True(game.Host.Shows($"Exported to {path}"));
        Assert.Contains("File saved to: " + path, game.Host.Log.Infos);
    }

    [Fact]
    public void Import_needs_no_slot_and_never_overwrites_or_renames()
    {
        using var game = TestGame.Editor();
        PersistentDict.SetString("override_level_name", "Daily Mission 2");
        game.Host.Shell.Clipboard = new MapBuilder().ToJson();

        // Pasting the same map twice must give two slots of equal name, and the override set above
        // must not rename them. The final Save writes to the open map's slot instead of adding a
        // third.
        game.ClickAndLoad("Paste map").ClickAndLoad("Paste map").Host.Click("Save");

        Assert.Equal(["Proving Ground", "Proving Ground"], Names);
    }

    [Fact]
    public void A_pasted_map_is_the_one_that_a_play_test_plays()
    {
        using var game = TestGame.Editor(_ => { });
        Editor.SaveMap();
        game.Host.Shell.Clipboard = new MapBuilder().With(map => map.mapName = "Pasted").ToJson();

        // A paste also selects its new slot, unlike Duplicate, so Play-test takes Pasted and not
        // the map that was saved first.
        game.ClickAndLoad("Paste map").Host.Click("Play-test");

        Assert.Equal(["Proving Ground", "Pasted"], Names);
        Assert.Equal("Pasted", MapJson.Read(PersistentDict.GetString(Keys.NORM_PLAYTEST_MAP))!.mapName);
    }

    /// <summary>
    /// In these rows separators, dots, characters that Windows forbids and the line break are
    /// dropped. On Windows nul is a device name, so it gets an underscore, and a name of which
    /// nothing is left becomes Untitled.
    /// </summary>
    [Theory]
    [InlineData("Kursk 1943", "Kursk 1943.json")]
    [InlineData("../../etc/passwd", "etcpasswd.json")]
    [InlineData(@"a./.b\c", "abc.json")]
    [InlineData("C:What? <Now>\n", "CWhat Now.json")]
    [InlineData("nul", "_nul.json")]
    [InlineData(" ... ", "Untitled.json")]
    public void An_exported_file_has_a_name_that_every_system_accepts(string mapName, string fileName) =>
        Assert.Equal(fileName, MapFileName.Of(mapName));

    /// <summary>
    /// The crop is the largest centred area of 2 to 1. A 2400 x 1080 screen gives 2160 x 1080 from
    /// x = (2400 - 2160) / 2 = 120. A 1080 x 2400 screen gives 1080 x 540 from y = (2400 - 540) / 2
    /// = 930. With the odd width 1081 the height of 540.5 is cut to 540.
    /// </summary>
    [Theory]
    [InlineData(2400, 1080, 120, 0, 2160, 1080)]
    [InlineData(1080, 2400, 0, 930, 1080, 540)]
    [InlineData(1081, 2400, 0, 930, 1081, 540)]
    public void A_thumbnail_runs_from_corner_to_corner_of_the_crop(int screenWidth, int screenHeight, int x, int y, int width, int height)
    {
        // A PNG opens with an 8-byte signature, then 8 bytes of chunk length and type, 4 of width,
        // 4 of height and 1 of bit depth, so the colour type is at offset 25.
        const int COLOR_TYPE_AT = 25, RGB_WITHOUT_ALPHA = 2;
        using var screen = new SKBitmap(screenWidth, screenHeight);
        // One pixel is marked in each of two opposite corners of the crop. Both must arrive in
        // pure colour, so a scaling that mixes in their neighbours fails.
        screen.SetPixel(x, y, SKColors.Red);
        screen.SetPixel(x + width - 1, y + height - 1, SKColors.Blue);

        byte[] png = MapThumbnail.Png(SKImage.FromBitmap(screen), 300, 150);

        using var thumbnail = SKBitmap.Decode(png);
        Assert.Equal((SKColors.Red, SKColors.Blue), (thumbnail.GetPixel(0, 0), thumbnail.GetPixel(299, 149)));
        Assert.Equal(RGB_WITHOUT_ALPHA, png[COLOR_TYPE_AT]);
    }

    [Fact]
    public void A_damaged_thumbnail_is_kept_until_one_is_taken_without_the_overlays()
    {
        using var game = TestGame.Editor(map => map.Extra(extra => extra.thumbnail = "?!"));
        // The text cannot be decoded, so the default picture is shown, but the stored value stays
        // as it was until a new picture replaces it.
        Assert.Same(MapThumbnailArt.Default, Editor.thumbnailImage.Sprite);
        Assert.Equal("?!", GameManager.instance.extraData.thumbnail);

        // At first this only hides the overlays; the picture is taken during the next step, which
        // also brings them back.
        Editor.AddThumbnail();
        Assert.False(Editor.saveButton.IsShown || Editor.GetMainCanvas()!.ActiveInHierarchy);
        game.Host.Step();

        Assert.True(Editor.saveButton.IsShown && Editor.GetMainCanvas()!.ActiveInHierarchy && !Editor.TakingThumbnail);
        Assert.Equal((300, 150), (Editor.thumbnailImage.Sprite!.Width, Editor.thumbnailImage.Sprite.Height));
    }

    [Fact]
    public void Each_sample_map_opens_with_a_picture_of_its_own()
    {
        using var game = TestGame.Editor(_ => { });
        Editor.ImportMaps();
        // Equal pictures collapse into one entry, so the final count matches the number of samples
        // only if no two share a picture.
        var pictures = new HashSet<Sprite>();
        foreach (string name in ExpectedSamples)
        {
            Editor.mapSelectDropdown.Value = Names.IndexOf(name);
            Editor.LoadMap();
            game.Host.StepUntil(() => !TileManager.instance.loading);
            Sprite picture = Editor.thumbnailImage.Sprite!;
            Assert.True(picture != MapThumbnailArt.Default, $"{name} shows the placeholder");
            Assert.Equal((300, 150), (picture.Width, picture.Height));
            pictures.Add(picture);
        }
        Assert.Equal(ExpectedSamples.Length, pictures.Count);
    }

    static readonly string[] ExpectedSamples = ["River Crossing", "Island Landing", "Desert Stand"];
}
