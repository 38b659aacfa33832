/*
 * Fetches the backup of the account whose id the player entered and lays it over the local store.
 * TryMigrateData fixes the id and starts Restore, which turns down a backup made on this very
 * device, downloads the data and passes what ReadBackup accepts to OnMigrationDataReceived. The
 * migrating flag keeps a second restore from starting during the download. On success the menu
 * scene is loaded again, so that it starts from the new store.
 */
namespace Salient.Game.Online;

// Taking over an account by its user id. Nothing is written until the whole backup has been read and checked.
public sealed partial class AccountManagement
{
    bool migrating;
    string migrationUID = "";

    string IdToRestore => transfer.UidInput.Text.Trim();

    public void OpenDownloadDataConfirmPopup()
    {
        if (IdToRestore.Length > 0 && !migrating)
            transfer.ConfirmPopup.OpenPopup();
    }

    public void CloseDownloadDataConfirmPopup()
    {
        if (!migrating)
            transfer.ConfirmPopup.ClosePopup();
    }

    public void TryMigrateData()
    {
        if (IdToRestore.Length == 0 || migrating)
            return;

        // Copied once, so that editing the field during the download changes neither the account
        // that is fetched nor the id that is stored.
        migrationUID = IdToRestore;
        transfer.ConfirmPopup.ClosePopup();
        Run(Restore());
    }

    /// <summary>
    /// Gives null for anything short of a whole backup: a reply without user_data, which becomes
    /// empty text, damaged packing, or JSON that lacks gold or has a null dictionary.
    /// </summary>
    static AccountData? ReadBackup(ServiceRequest request)
    {
        try
        {
            string json = GZipper.Decompress(request.Read<GetDataResponse>()?.user_data) ?? "";
            return WireJson.Read<AccountData>(json, out _) is { IsWhole: true } backup ? backup : null;
        }
        catch (Exception fault) when (fault is FormatException or InvalidDataException)
        {
            return null;
        }
    }

    IEnumerable<Wait> Restore()
    {
        SetMigrating(true, Translator.Translate("Downloading..."));
        // The player's own id is allowed, since the account may have been played on another
        // device. Only an answer that names this device stops the restore; if the check fails, the
        // download goes ahead.
        if (migrationUID == GetUID())
        {
            var check = ServiceRequest.Get(WebService.Accounts.At("/get_last_device", ("uid", migrationUID)));
            yield return check.Send();
            if (check.IsOk && check.Read<LastDeviceResponse>()?.last_device_id == GetDeviceID())
            {
                Log.Warning("Migration aborted: cannot migrate from the same device's backup.");
                SetMigrating(false, Translator.Translate("That backup was made on this device."));
                yield break;
            }
        }

        var request = ServiceRequest.Get(WebService.Accounts.At("/get_data", ("uid", migrationUID)));
        yield return request.Send();
        // Released before the result is looked at, so the player can try again after a failure.
        SetMigrating(false, "");
        if (request.IsOk && ReadBackup(request) is { } backup)
            OnMigrationDataReceived(backup);
        else
            transfer.DownloadFailedPopup.OpenPopup();
    }

    void SetMigrating(bool running, string status)
    {
        migrating = running;
        transfer.RestoreButton.Interactable = !running;
        transfer.RestoreStatus.Text = status;
    }

    /// <summary>The merged store takes the old one's place only once it is on the disk.</summary>
    void OnMigrationDataReceived(AccountData data)
    {
        // Working on a copy leaves the live store untouched until OverrideData. Keys that the
        // backup lacks keep their present values, among them the device id, so this device is
        // still told apart from the one that made the backup.
        PersistentDictData merged = PersistentDict.GetData().Copy();
        merged.SetString(Keys.UID, migrationUID);
        merged.SetInt(Keys.GOLD, data.gold);
        merged.SetInt(Keys.SILVER, data.silver);
        merged.SetInt(Keys.XP, data.xp);
        merged.SetInt(Keys.LAST_DAILY_MISSION_TIME, data.lastDailyTimestamp);
        foreach (var (key, value) in data.persistentInts)
            merged.SetInt(key, value);
        foreach (var (key, medals) in data.commanderMedals)
            merged.SetIntList(key, medals);

        if (PersistentDict.OverrideData(merged))
            App.LoadScene(GameScenes.MENU);
        else
            transfer.ShowNotSaved(PersistentDict.LastFailure);
    }
}
