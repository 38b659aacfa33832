namespace Salient.Game.Editor;

// The save slots. The selected slot and the open map are two different things, and need not be the same map.
public sealed partial class MapEditor
{
    const int MOST_LIST_REFRESHES_IN_A_FRAME = 11;
    const int MOST_BUTTON_REFRESHES_IN_A_FRAME = 4;
    const float CONFIRM_DELETE_SECONDS = 3;

    public Dropdown mapSelectDropdown = null!;
    public KitButton saveButton = null!;
    public KitButton loadButton = null!;
    public KitButton playtestButton = null!;
    public KitButton deleteButton = null!;
    public KitButton duplicateButton = null!;
    public KitButton uploadButton = null!;

    int mapSaveUpdated;
    int selectedMapUpdated;
    float deleteTimer;
    bool confirmingDelete;

    /// <summary>The open map's edited form as it was opened or last saved; the form it has now is compared with it.</summary>
    string storedDocument = "";

    public Label deleteConfirmText => deleteButton.Caption;

    bool HasSlots => mapSelectDropdown.Options.Count > 0;

    string SelectedSlotId =>
        PersistentDict.GetStringList(Keys.EDITOR_SAVES_UUIDS).ElementAtOrDefault(mapSelectDropdown.Value) ?? "";

    public void UpdateMapSaves()
    {
        if (mapSaveUpdated >= MOST_LIST_REFRESHES_IN_A_FRAME)
            return;

        mapSaveUpdated++;
        mapSelectDropdown.SetOptions(MapSave.GetEditorMapsNames());
        SelectedMapChanged();
    }

    public void SelectedMapChanged()
    {
        if (!initialized || selectedMapUpdated >= MOST_BUTTON_REFRESHES_IN_A_FRAME)
            return;

        selectedMapUpdated++;
        loadButton.Interactable = playtestButton.Interactable = deleteButton.Interactable = HasSlots;
        Control[] forOpenMap =
        [
            duplicateButton, saveButton, copyToClipboardButton, uploadButton,
            clearThumbnailButton, takeThumbnailButton, mapNameInputField,
        ];
        foreach (Control control in forOpenMap)
            control.Interactable = MapIsOpen;
        ShowSlotNote();
    }

    public void SaveMap()
    {
        if (!MapIsOpen)
            return;

        // A map that the disk refused is still in its slot, and the save notice says why it is not on the disk.
        var reachedDisk = MapSave.SaveEditorMap(DocumentToSave());
        storedDocument = EditedForm();
        UpdateMapSaves();
        if (reachedDisk)
            toast.Show(Translator.Translate("Map saved"));
    }


    public void LoadMap()
    {
        if (!HasSlots)
            return;

        SaveChanges();
        Open(MapSave.GetEditorMapData(mapSelectDropdown.Value));
    }

    /// <summary>The open map becomes the copy; the slot it came from stays as it was last saved.</summary>
    public void DuplicateMap()
    {
        if (!MapIsOpen)
            return;

        Map.ResetUUID();
        SaveMap();
        toast.Show(Translator.Translate("You are now editing a copy of the map"));
    }

    /// <summary>Takes a second press to go through. The open map stays open, even when the slot was its own.</summary>
    public void DeleteMap()
    {
        if (!HasSlots)
            return;

        confirmingDelete = !confirmingDelete;
        if (confirmingDelete)
        {
            deleteTimer = CONFIRM_DELETE_SECONDS;
            return;
        }

        // The open map that loses its slot holds what no slot has now: the next map to replace it saves it first.
        if (MapIsOpen && SelectedSlotId == Map.mapUUID)
            storedDocument = "";
        MapSave.DeleteEditorMap(SelectedSlotId);
        UpdateMapSaves();
    }

    /// <summary>Plays the selected slot. Until the player agrees to replace a saved battle, the open map stays as it is.</summary>
    public void PlaytestMap()
    {
        if (HasSlots)
            SavedBattle.ConfirmReplacing(StartPlaytest);
    }

    void StartPlaytest()
    {
        SaveChanges();
        if (MapSave.GetEditorMapData(mapSelectDropdown.Value) is not { } map)
        {
            BrokenMapNotice.Show();
            return;
        }

        CustomBattle.HandOff(MapJson.Write(map));
        UIManager.instance.LoadScene(App.SceneIndex);
    }

    public void GoToMenu()
    {
        SaveChanges();
        UIManager.instance.LoadScene(GameScenes.MENU);
    }

    /// <summary>
    /// Saves the open map before it is replaced, if it has changes that its slot lacks. A blank map that was never
    /// touched is let go, and no empty slots gather.
    /// </summary>
    void SaveChanges()
    {
        if (HasUnsavedChanges)
            SaveMap();
    }

    /// <summary>Called once a map stands in the editor, as it was made or as its slot held it.</summary>
    public void MapOpened() => storedDocument = EditedForm();

    /// <summary>
    /// Whether saving would change the open map's slot, or make one for a map that has been edited. Every edit shows in
    /// the document, so none of them needs to say that it was made.
    /// </summary>
    bool HasUnsavedChanges => MapIsOpen && EditedForm() != storedDocument;

    /// <summary>
    /// The open map's document without what is there by looking alone: a country's record is made on the first look at
    /// it, from a panel or a brush, and a change of its resources stores an empty name field as an empty name for none.
    /// </summary>
    string EditedForm()
    {
        MapSaveData document = DocumentToSave();
        List<GameManager.CountryData> records = Battle.GetAllCountries();
        document.countries = [.. document.countries!.Where((_, index) => !GameManager.IsAsFirstMade(records[index]))];
        foreach (MapSaveData.CountryData record in document.countries)
            record.ocn = record.ocn is "" ? null : record.ocn;
        return MapJson.Write(document);
    }

    MapSaveData DocumentToSave()
    {
        NoteCustomContent();
        Map.CalculateCityControlledTiles();
        return new MapSaveData(Map);
    }

    /// <summary>Whoever downloads the map has to fetch these with it.</summary>
    static void NoteCustomContent()
    {
        List<string> customCommanders = PersistentDict.GetStringList(Keys.CUSTOM_COMMANDER_IDS);
        IEnumerable<string?> commanders = TroopManager.instance.troops.Select(troop => troop.commander?.commanderId);
        IEnumerable<string?> flags = Battle.GetAllCountries().Select(record => record.overrideFlagId);
        Battle.extraData.customCommanderIds = [.. commanders.OfType<string>().Intersect(customCommanders)];
        Battle.extraData.customFlagIds = [.. flags.OfType<string>().Where(id => id != "").Distinct()];
    }

    /// <summary>Opens a map that has a slot, and selects that slot, so that Load and Play-test take the map now open.</summary>
    void Open(MapSaveData? map)
    {
        bool opened = Map.LoadMap(map);
        if (opened)
            mapNameInputField.Text = Map.mapName;
        UpdateMapSaves();
        if (opened && PersistentDict.GetStringList(Keys.EDITOR_SAVES_UUIDS).IndexOf(map!.mapUUID) is var slot and >= 0)
            mapSelectDropdown.Value = slot;
    }

    void CountDownDelete()
    {
        if (confirmingDelete)
        {
            deleteTimer -= Time.Delta;
            confirmingDelete = deleteTimer > 0;
        }
        deleteConfirmText.Text = confirmingDelete ? Translator.Translate("Confirm?") : Translator.Translate("Delete Map");
    }
}
