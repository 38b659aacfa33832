namespace Salient.Game.Tests;

/// <summary>The whole game, headless, on a store of its own. An error in the log that a test did not expect fails it.</summary>
public sealed partial class TestGame : IDisposable
{
    readonly List<string> expectedErrors = [];
    readonly Func<Ports, Ports>? adjustPorts;
    readonly GameSettings settings;

    /// <summary>A game that has started but shows no scene yet.</summary>
    public TestGame(int seed = 1, Func<Ports, Ports>? adjustPorts = null, GameSettings? settings = null)
    {
        this.adjustPorts = adjustPorts;
        this.settings = settings ?? new GameSettings();
        Host = new HeadlessHost(GameScenes.All, seed, adjustPorts);
        GameStartup.Begin(this.settings);
    }

    public HeadlessHost Host { get; private set; }

    /// <summary>A game that speaks this language, on a window of this size, with no scene yet.</summary>
    public static TestGame Speaking(string language, int width, int height)
    {
        var game = new TestGame();
        PersistentDict.SetString(Keys.LANGUAGE, language);
        Display.Resize(width, height);
        return game;
    }

    /// <summary>Builds a scene and lets its first frame pass.</summary>
    public TestGame Load(int scene)
    {
        App.LoadScene(scene);
        Host.Step();
        return this;
    }

    /// <summary>Quits without saving and starts again, at the same hour and on the same files, with no scene yet.</summary>
    public TestGame Restart()
    {
        var before = Host;
        Dispose();
        Host = new HeadlessHost(GameScenes.All, adjust: adjustPorts);
        Host.Clock.Now = before.Clock.Now;
        foreach (var (path, bytes) in before.Files.Contents)
            Host.Files.Contents[path] = bytes;
        GameStartup.Begin(settings);
        return this;
    }

    /// <summary>Asserts that an error holding this text has been logged, and forgives it.</summary>
    public void ExpectError(string text)
    {
        Assert.Contains(Host.Log.Errors, error => error.Contains(text));
        expectedErrors.Add(text);
    }

    public void Dispose()
    {
        Host.Dispose();
        var unexpected = Host.Log.Errors.Where(error => !expectedErrors.Any(error.Contains)).Distinct().ToList();
        Host.Log.Lines.Clear();
        if (unexpected.Count > 0)
            Assert.Fail(string.Join('\n', unexpected));
    }
}
