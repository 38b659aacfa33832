namespace Salient.Game.Tests;

/// <summary>The windows that a layout must hold in: the smallest, the usual, a full screen and a wide one.</summary>
public static class WindowSizes
{
    public static TheoryData<int, int> Four => new() { { 960, 540 }, { 1280, 720 }, { 1920, 1080 }, { 2560, 1080 } };

    /// <summary>
    /// Each language on the smallest window, where its words have the least room, and on a tall and a wide one, where the
    /// interface is scaled least.
    /// </summary>
    public static TheoryData<string, int, int> InEveryLanguage()
    {
        var cases = new TheoryData<string, int, int>();
        foreach (Language language in Language.All)
        {
            foreach (var (width, height) in new[] { (960, 540), (1280, 720), (2560, 1080) })
                cases.Add(language.Name, width, height);
        }
        return cases;
    }
}
