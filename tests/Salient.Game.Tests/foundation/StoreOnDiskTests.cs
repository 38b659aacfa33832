namespace Salient.Game.Tests;

/// <summary>The store on a real disk, where another program can read its files and a blocked file fails a save.</summary>
public sealed class StoreOnDiskTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    readonly TestGame game;

    public StoreOnDiskTests() =>
        game = new TestGame(adjustPorts: ports => ports with { Files = new DiskFiles(), DataFolder = folder.FullName });

    string Main => Path.Combine(folder.FullName, "persistentDict.sav");
    string Backup => Path.Combine(folder.FullName, "persistentDictBackup.sav");

    public void Dispose()
    {
        game.Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void A_save_leaves_two_whole_files_that_the_framework_reads()
    {
        PersistentDict.SetStringList("ids", ["a", "a"]);
        PersistentDict.SetInt("gold", 7, saveNow: true);

        Assert.Equal(["persistentDict.sav", "persistentDictBackup.sav"], folder.GetFiles().Select(file => file.Name).Order());
        Assert.Equal(File.ReadAllBytes(Main), File.ReadAllBytes(Backup));
        var theirs = FrameworkFormatter.Read(File.ReadAllBytes(Main));
        Assert.Equal(7, theirs.intDict!["gold"]);
        Assert.Equal(["a", "a"], theirs.stringListDict!["ids"]);
    }

    [Theory]
    [InlineData(true, 1)] // the main file cannot be written, so nothing changes
    [InlineData(false, 2)] // the backup cannot, after the main file has the new state that the next start reads
    public void A_file_that_cannot_be_written_leaves_a_whole_state_and_the_save_says_which(bool mainBlocked, int survivor)
    {
        PersistentDict.SetInt("silver", 1);
        PersistentDict.SetInt("gold", 1, saveNow: true);
        Directory.CreateDirectory((mainBlocked ? Main : Backup) + ".new");

        PersistentDict.SetInt("silver", 2);
        PersistentDict.SetInt("gold", 2);
        Assert.Equal(!mainBlocked, PersistentDict.SaveData());
        game.Restart();

        Assert.Equal((survivor, survivor), (PersistentDict.GetInt("gold"), PersistentDict.GetInt("silver")));
    }
}
