/*
 * Collects the player's progress from the store and sends it as one compressed JSON string.
 * UploadData starts UploadBackup, which packs the result of GetAccountData, posts it with the user
 * and device ids and opens a popup with the outcome. Restoring writes the integers back under the
 * very keys found in the backup, so whatever BackedUpInts leaves out does not travel to another
 * device.
 */
namespace Salient.Game.Online;

// What a backup holds, and its way to the service.
public sealed partial class AccountManagement
{
    /// <summary>
    /// Slots 0 to 9 are backed up, each with its purchase and chest counts, which makes 20 keys. A
    /// slot numbered 10 or more would be left out.
    /// </summary>
    const int SHOP_SLOTS = 10;

    public readonly TransferScreen transfer;

    bool uploading;

    public static AccountData GetAccountData()
    {
        var data = new AccountData
        {
            gold = PersistentDict.GetInt(Keys.GOLD),
            silver = PersistentDict.GetInt(Keys.SILVER),
            xp = PersistentDict.GetInt(Keys.XP),
            lastDailyTimestamp = PersistentDict.GetInt(Keys.LAST_DAILY_MISSION_TIME),
        };
        // Assigning through the indexer lets a key that occurs twice keep its last value, where
        // Add would throw.
        foreach (var (key, value) in BackedUpInts())
            data.persistentInts[key] = value;
        foreach (string key in CommanderManager.instance.commanders.Select(commander => Keys.CommanderMedals(commander.idName)))
            data.commanderMedals[key] = [.. PersistentDict.GetIntList(key)];
        return data;
    }

    public void UploadData()
    {
        if (!uploading)
            Run(UploadBackup());
    }

    static IEnumerable<(string Key, int Value)> BackedUpInts()
    {
        var units = UnitCatalog.Types.troops.Where(type => !type.noBuild).Select(type => type.troopName)
            .SelectMany(name => new[] { Keys.TroopFragments(name), Keys.TroopLevel(name), Keys.SpecialOwned(name) });
        var commanders = CommanderManager.instance.commanders.Select(commander => commander.idName)
            .SelectMany(id => new[] { Keys.CommanderLevel(id), Keys.CommanderFragments(id) });
        var shop = Enumerable.Range(0, SHOP_SLOTS).SelectMany(slot => new[] { Keys.Purchased(slot), Keys.ChestsOpened(slot) });
        // Kept apart from the other keys because only medals with a count above zero go into the
        // backup.
        var medals = MedalsScriptable.Catalog.medals.Select(medal => Keys.Medal(medal.medalType));
        return
        [
            .. PersistentDict.GetInts([Keys.SPENT_CHEST_GOLD, Keys.MAP_UPLOADS, .. units, .. commanders, .. shop]),
            .. LevelSelect.instance!.GetLevelStars(),
            .. AchievementsManager.instance!.GetCollectedAchievements(),
            .. PersistentDict.GetInts(medals).Where(medal => medal.Value > 0),
        ];
    }

    IEnumerable<Wait> UploadBackup()
    {
        // Packed before the flag is raised, so an exception here cannot leave uploading set and
        // block later backups. Progress made during the transfer is not part of it.
        string packed = GZipper.Compress(WireJson.Write(GetAccountData()));
        var request = ServiceRequest.PostJson(
            WebService.Accounts.At("/update_account"), new UpdateAccountRequest(GetUID(), GetDeviceID(), packed));
        uploading = true;
        transfer.BackupStatus.Text = Translator.Translate("Uploading...");
        yield return request.Send();
        uploading = false;
        transfer.BackupStatus.Text = "";
        (request.IsOk ? transfer.UploadSuccessPopup : transfer.UploadFailedPopup).OpenPopup();
    }
}
