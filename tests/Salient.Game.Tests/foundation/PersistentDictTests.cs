/*
 * Tests the static PersistentDict against an in-memory disk that can refuse reads or fail partway
 * through a save. A typical test sets values, saves, and calls game.Restart, after which the next
 * access has to load from the files again. Tests also damage or inspect the main and backup files
 * directly through files.Contents. The disk belongs to the test and outlives each restart, so it
 * carries the state from one run of the game to the next.
 */
namespace Salient.Game.Tests;

public sealed class PersistentDictTests : IDisposable
{
    const string MAIN = "/data/persistentDict.sav";
    const string BACKUP = "/data/persistentDictBackup.sav";

    /// <summary>
    /// Field initialisers run before the constructor body, so the disk exists when the game
    /// receives it as its Files port.
    /// </summary>
    readonly FailingFiles files = new();
    readonly TestGame game;

    public PersistentDictTests() => game = new TestGame(adjustPorts: ports => ports with { Files = files });

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_six_maps_are_separate_and_lists_are_shared()
    {
        // A missing key yields a list that is not stored, so adding to it creates no entry.
        PersistentDict.GetStringList("ids").Add("lost");
        Assert.False(PersistentDict.HasKey("ids"));

        PersistentDict.SetInt("ids", 7);
        PersistentDict.SetStringList("ids", ["a"]);
        // For a stored key the very list in the store is returned, so this addition is saved
        // without another SetStringList.
        PersistentDict.GetStringList("ids").Add("b");
        // Saving now writes everything set so far. The key "unsaved" is set afterwards and is
        // therefore lost in the restart.
        PersistentDict.SetBigInt("debt", -BigInteger.Pow(10, 30), saveNow: true);
        PersistentDict.SetInt("unsaved", 1);
        game.Restart();

        Assert.Equal(["a", "b"], PersistentDict.GetStringList("ids"));
        Assert.Equal((7, 0f, ""), (PersistentDict.GetInt("ids"), PersistentDict.GetFloat("ids"), PersistentDict.GetString("ids")));
        Assert.Equal(-BigInteger.Pow(10, 30), PersistentDict.GetBigInt("debt"));
        // Big integers are kept under a prefixed key, so the plain name "debt" is not found.
        Assert.Equal([false, true, false], new[] { "debt", "_BIGINT_debt", "unsaved" }.Select(PersistentDict.HasKey));

        PersistentDict.DeleteKey("ids");
        // "ids" was held both as an int and as a list, so one deletion has to clear it from both
        // maps.
        Assert.False(PersistentDict.HasKey("ids"));
    }

    [Fact]
    public void Saving_before_anything_is_loaded_leaves_the_files_alone()
    {
        SaveAndRestart(gold: 5);
        // Nothing has been read since the restart. Writing now would replace the saved gold with
        // an empty store, so the save must be refused.
        PersistentDict.SaveData();

        Assert.Contains("Current data not present! Aborted save", game.Host.Log.Warnings);
        Assert.Equal(5, PersistentDict.GetInt("gold"));
    }

    [Theory]
    [InlineData("cut", "Cannot parse old data so trying backup now")]
    [InlineData("locked", "Cannot parse old data so trying backup now")]
    [InlineData("missing", "Trying backup")]
    public void A_main_file_that_gives_nothing_falls_to_the_backup(string harm, string logged)
    {
        SaveAndRestart(gold: 5);
        if (harm == "cut")
            files.Contents[MAIN] = files.Contents[MAIN][..^1];
        else if (harm == "locked")
            files.Locked = MAIN;
        else
            files.Contents.Remove(MAIN);

        Assert.Equal(5, PersistentDict.GetInt("gold"));
        Assert.Contains(logged, game.Host.Log.Lines.Select(line => line.Text));
    }

    [Fact]
    public void Loading_refreshes_the_backup_and_goes_on_when_it_cannot()
    {
        SaveAndRestart(gold: 5);
        files.Contents.Remove(BACKUP);
        // The first write of the load is the one that rebuilds the missing backup. It fails, yet
        // the value must still come from the main file.
        files.StepsBeforeFailure = 0;
        Assert.Equal(5, PersistentDict.GetInt("gold"));

        game.Restart();
        PersistentDict.TryLoadData();
        Assert.Equal(files.Contents[MAIN], files.Contents[BACKUP]);
    }

    [Fact]
    public void Two_unreadable_files_are_kept_before_an_empty_store_replaces_them()
    {
        (files.Contents[MAIN], files.Contents[BACKUP], files.Contents[MAIN + ".unreadable1"]) = ([1], [2], [3]);
        // The first access loads the store, finds both files unreadable and sets them aside before
        // the new save. The earlier ".unreadable1" must not be overwritten, so three such files
        // remain.
        PersistentDict.SetInt("gold", 9, saveNow: true);
        game.ExpectError("Cannot parse backup -- data corrupted!");
        game.Restart();

        Assert.Equal(9, PersistentDict.GetInt("gold"));
        Assert.Equal([1, 2, 3], files.Contents.Where(file => file.Key.Contains("unreadable")).Select(file => (int)file.Value[0]).Order());
    }

    /// <summary>
    /// Saving one file takes three steps, two inside Write and one in Rename. Steps 0 to 2 thus hit
    /// the main file and 3 to 5 the backup, by which time the main file already holds the new
    /// values.
    /// </summary>
    [Theory]
    [InlineData(0, 1)] // writing the main file
    [InlineData(1, 1)] // flushing it
    [InlineData(2, 1)] // renaming it
    [InlineData(3, 2)] // and the same for the backup, once the main file holds the new state
    [InlineData(4, 2)]
    [InlineData(5, 2)]
    public void A_save_that_fails_at_any_step_leaves_the_old_state_or_the_new_one_whole_and_says_which(int failingStep, int survivor)
    {
        // Two keys are changed together, so that a mixture of old and new values would show after
        // the restart.
        PersistentDict.SetInt("silver", 1);
        PersistentDict.SetInt("gold", 1, saveNow: true);

        files.StepsBeforeFailure = failingStep;
        PersistentDict.SetInt("silver", 2);
        PersistentDict.SetInt("gold", 2);
        // A save counts as successful once the main file is replaced, even if the backup could not
        // be refreshed.
        Assert.Equal(survivor == 2, PersistentDict.SaveData());
        Assert.NotNull(StoreReader.Read(files.Contents[BACKUP]));
        Assert.Equal(2, PersistentDict.GetInt("gold"));
        Assert.Contains(survivor == 2 ? "Cannot refresh the backup: No space left on device" : "Cannot save the store: No space left on device",
            game.Host.Log.Warnings);
        Assert.DoesNotContain(files.Contents.Keys, path => path.EndsWith(".new", StringComparison.Ordinal));
        game.Restart();

        Assert.Equal((survivor, survivor), (PersistentDict.GetInt("gold"), PersistentDict.GetInt("silver")));
        Assert.Empty(game.Host.Log.Warnings);
    }

    [Fact]
    public void A_save_that_failed_is_made_whole_by_the_next_one()
    {
        PersistentDict.SetInt("gold", 1, saveNow: true);
        files.StepsBeforeFailure = 0;
        PersistentDict.SetInt("gold", 2, saveNow: true);
        Assert.IsType<SaveFailure>(PersistentDict.LastFailure);

        // Each save writes the whole store, so this one also carries the gold of 2 that failed to
        // reach the disk.
        PersistentDict.SetInt("silver", 3, saveNow: true);
        Assert.Null(PersistentDict.LastFailure);
        game.Restart();
        Assert.Equal((2, 3), (PersistentDict.GetInt("gold"), PersistentDict.GetInt("silver")));
    }

    void SaveAndRestart(int gold)
    {
        PersistentDict.SetInt("gold", gold, saveNow: true);
        game.Restart();
    }

    /// <summary>
    /// A memory disk that counts the steps of writing and renaming and throws at a chosen one,
    /// leaving behind what an interrupted write would.
    /// </summary>
    sealed class FailingFiles : IFiles
    {
        readonly MemoryFiles disk = new();

        public Dictionary<string, byte[]> Contents => disk.Contents;
        /// <summary>
        /// The number of steps that still succeed before one throws. The negative default causes no
        /// failure, as counting down only takes it further from zero.
        /// </summary>
        public int StepsBeforeFailure { get; set; } = -1;
        public string? Locked { get; set; }

        public bool Exists(string path) => disk.Exists(path);
        public byte[] Read(string path) => path == Locked ? throw new UnauthorizedAccessException() : disk.Read(path);

        /// <summary>
        /// Writes nothing, then half, then all of the bytes, so a failure in between leaves an
        /// empty or a half-written file.
        /// </summary>
        public void Write(string path, ReadOnlySpan<byte> bytes)
        {
            disk.Write(path, []);
            Step();
            disk.Write(path, bytes[..(bytes.Length / 2)]);
            Step();
            disk.Write(path, bytes);
        }

        public void Rename(string from, string to)
        {
            // Comes before the move, so a failed rename leaves both paths as they were.
            Step();
            disk.Rename(from, to);
        }

        public void Delete(string path) => disk.Delete(path);

        void Step()
        {
            // The old value is compared before it is lowered. With 2, two steps pass and the third
            // throws; the counter is then -1, so later steps succeed.
            if (StepsBeforeFailure-- == 0)
                throw new IOException("No space left on device");
        }
    }
}
