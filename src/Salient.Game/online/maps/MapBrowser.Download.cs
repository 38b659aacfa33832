/*
 * Carries a chosen map into battle. OpenMap remembers the entry and offers it in a popup, from
 * which StartDownloadMap runs FetchMapData. DownloadedMap then unpacks and checks the answer,
 * hands the document over and, if flags or commanders are missing, runs DownloadDependencies
 * before EnterBattle loads the scene. The fields currentMapEntry and forceOpen pass the player's
 * choices from the popups to these sequences.
 */
namespace Salient.Game.Online;

// From a chosen card to the battle scene: the map, then the flags and commanders that it needs.
public sealed partial class MapBrowser
{
    public readonly PlayMapPopup downloadMapPopup;
    public readonly Dialog downloadErrorPopup;
    public readonly Dialog flagsCommandersPopup;
    public readonly Label flagsCommandersLoadingText = Kit.Heading().Colored(Theme.Text).Centered();

    readonly ProgressBar dependencyProgress = new();
    MapEntry? currentMapEntry;
    bool forceOpen;

    public void StartDownloadMap()
    {
        // Does nothing until OpenMap has set an entry. The lambda holds on to map, so a confirmed
        // download fetches that entry even if currentMapEntry has changed since.
        if (currentMapEntry is { } map)
            SavedBattle.ConfirmReplacing(() => Run(FetchMapData(map)));
    }

    public void StopDownloads()
    {
        // Reaches beyond the map itself: author names, flags and thumbnails that cards are still
        // fetching are sequences of this browser too.
        StopAllSequences();
        downloadMapPopup.ClosePopup();
    }

    /// <summary>Plays the map with whatever flags and commanders have arrived.</summary>
    public void ForceOpenMap()
    {
        // Set before the battle is entered: it ends the loops in DownloadDependencies before their
        // next item and keeps that sequence from calling EnterBattle a second time. An item
        // already on its way is not waited for.
        forceOpen = true;
        if (flagsCommandersPopup.Visible)
            EnterBattle();
    }

    public void DownloadFailed()
    {
        downloadMapPopup.ClosePopup();
        downloadErrorPopup.OpenPopup();
    }

    /// <summary>
    /// Text that is malformed or does not decompress gives null, which DownloadedMap turns into the
    /// error popup. Exceptions of other kinds pass through to the caller.
    /// </summary>
    static string? Unpack(string packed)
    {
        try
        {
            return GZipper.Decompress(packed);
        }
        catch (Exception fault) when (fault is FormatException or InvalidDataException)
        {
            Log.Error($"Map download cannot be unpacked: {fault.Message}");
            return null;
        }
    }

    static void AddView(string mapId)
    {
        if (PersistentDict.GetInt(Keys.Downloaded(mapId)) != 0)
            return;

        // The view is counted once its mark is on the disk: a mark that the disk refused is taken back, for the next download
        // to count, so that no start after this one counts it twice.
        PersistentDict.SetInt(Keys.Downloaded(mapId), 1);
        if (SaveNotice.SaveAskedFor(undo: () => PersistentDict.DeleteKey(Keys.Downloaded(mapId))))
            ServiceRequest.PostForm(WebService.Maps.At("/add_view"), ("map_id", mapId)).SendInBackground("add_view failed: ");
    }

    static void HandOff(string document, MapEntry map)
    {
        // The author, recognised by public id, may edit the map, and others may if the entry
        // allows it. Both keys are written in either case, so that a refusal also overwrites what
        // an earlier map left there.
        bool mayEdit = map.user_uid == AccountManagement.GetPublicID() || map.allow_reupload;
        PersistentDict.SetInt(Keys.CAN_DOWNLOAD_MAP, mayEdit ? 1 : 0);
        PersistentDict.SetString(Keys.REUPLOAD_DOWNLOAD_MAP, mayEdit ? document : "");
        PersistentDict.SetInt(Keys.IS_COMMUNITY_DOWNLOAD, 1);
        PersistentDict.SetString(Keys.COMMUNITY_MAP_ID, map.map_id);
        CustomBattle.HandOff(document);
    }

    /// <summary>
    /// A failure is logged and the sequence ends normally, so DownloadDependencies goes on to the
    /// next item and the battle can start without this flag. Keep does its storing inside the
    /// condition, and the save follows only when it returned true.
    /// </summary>
    static IEnumerable<Wait> DownloadFlag(string id)
    {
        var request = RequestForFlag(id);
        yield return request.Send();
        if (!request.Succeeded)
            Log.Error($"Flag download failed: {request.Error}");
        else if (request.Read<CustomFlags.CustomFlagData>() is not { } flag || !FlagBrowser.Keep(flag))
            Log.Error("Flag download failed: The answer is not a flag.");
        else
            PersistentDict.SaveData();
    }

    static IEnumerable<Wait> DownloadCommander(string id)
    {
        var request = ServiceRequest.Get(WebService.FlagsAndCommanders.At("/download_commander", ("commander_id", id)));
        yield return request.Send();
        if (!request.Succeeded)
            Log.Error($"Commander download failed: {request.Error}");
        else if (request.Read<CustomCommanders.CustomCommanderData>() is not { } design || !CommanderBrowser.Keep(design))
            Log.Error("Commander download failed: The answer is not a commander.");
        else
            PersistentDict.SaveData();
    }

    Dialog BuildDependencyPopup() => Kit.Dialog("Downloading...", 520,
            Kit.Body("This map uses community flags or commanders.").Centered(),
            flagsCommandersLoadingText,
            dependencyProgress)
        .WithButtons(Kit.Secondary("Play now", ForceOpenMap, Icons.Play))
        .WithoutClose();

    void OpenMap(MapEntry map, MapCard card)
    {
        SoundManager.instance?.ButtonSound();
        currentMapEntry = map;
        downloadMapPopup.Offer(map, card);
    }

    IEnumerable<Wait> FetchMapData(MapEntry map)
    {
        downloadMapPopup.ShowDownloading();
        var request = RequestFor("/download_map", map.map_id);
        // RequestFor gives null for an id that cannot stand in a path. Nothing is sent then, and
        // the failure below is logged with status 0.
        if (request != null)
            yield return request.Send();

        if (request is { Succeeded: true })
        {
            DownloadedMap(request.Text, map);
        }
        else
        {
            Log.Error($"Map download failed ({request?.Status ?? 0}): {request?.Error ?? "The map's id is not usable."}");
            DownloadFailed();
        }
    }

    void DownloadedMap(string mapData, MapEntry map)
    {
        if (Unpack(mapData) is not { } document)
        {
            DownloadFailed();
            return;
        }
        if (!MapJson.TryRead(document, out MapSaveData? content, out MapProblem? problem))
        {
            Log.Warning($"Map parse error: {problem}");
            DownloadFailed();
            return;
        }

        var catalog = CommanderManager.instance;
        // Keeps the ids that the catalog lacks: of five flags with two already known, three are
        // fetched. A map without extra data or without the list gives an empty list.
        List<string> flags = content.extraData?.customFlagIds?.FindAll(id => !catalog.ContainsCustomFlag(id)) ?? [];
        List<string> commanders = content.extraData?.customCommanderIds?.FindAll(id => !catalog.ContainsCommanderID(id)) ?? [];
        AddView(map.map_id);
        // Comes before the dependencies are fetched, because Play now can enter the battle while
        // they are still arriving.
        HandOff(document, map);
        if (flags.Count + commanders.Count > 0)
            Run(DownloadDependencies(flags, commanders));
        else
            EnterBattle();
    }

    IEnumerable<Wait> DownloadDependencies(List<string> flags, List<string> commanders)
    {
        downloadMapPopup.ClosePopup();
        flagsCommandersPopup.OpenPopup();
        SetLoadingText(0, flags.Count, 0, commanders.Count);
        for (int done = 0; done < flags.Count && !forceOpen; done++)
        {
            yield return Wait.For(DownloadFlag(flags[done]));
            SetLoadingText(done + 1, flags.Count, 0, commanders.Count);
        }
        for (int done = 0; done < commanders.Count && !forceOpen; done++)
        {
            yield return Wait.For(DownloadCommander(commanders[done]));
            SetLoadingText(flags.Count, flags.Count, done + 1, commanders.Count);
        }
        if (!forceOpen)
            EnterBattle();
    }

    void SetLoadingText(int currentFlags, int totalFlags, int currentCommanders, int totalCommanders)
    {
        flagsCommandersLoadingText.Text = $"{Translator.Translate("Flags")}: {currentFlags}/{totalFlags}\n"
            + $"{Translator.Translate("Commanders")}: {currentCommanders}/{totalCommanders}";
        // The divisor is above zero because DownloadedMap starts the dependency sequence only when
        // something is missing. With two flags and one commander, the first flag gives 1/3;
        // without the cast, integer division would give 0 until the end.
        dependencyProgress.Value = (float)(currentFlags + currentCommanders) / (totalFlags + totalCommanders);
    }

    void EnterBattle()
    {
        flagsCommandersPopup.ClosePopup();
        App.LoadScene(GameScenes.BATTLE);
    }
}
