/*
 * Draws the chosen gallery pages into a folder and reports through the exit code whether all
 * succeeded. Run turns the options into StudioSettings and opens one hidden window with one
 * renderer, which the pages share. Draw gives each page a studio of its own and judges the page by
 * the errors in that studio's log.
 */
using System.CommandLine;
using Salient.Desktop;

namespace Salient.Tools;

sealed class GalleryCommand : Command
{
    readonly Argument<DirectoryInfo> folder = new("DIR") { Description = "The folder for the pictures." };
    readonly Option<string> only = new("--only") { Description = "Only pages whose name begins so.", HelpName = "NAME" };
    readonly WindowOption window = new();

    /// <summary>
    /// Either the code or the name of a language will do, and Run compares with both.
    /// </summary>
    readonly Option<string> language = new Option<string>("--language") { Description = "The language of the texts." }
        .AcceptOnlyFromAmong([.. Language.All.SelectMany(each => new[] { each.Code, each.Name })]);

    /// <summary>
    /// Nullable, so that leaving the option out can be told apart from asking for quality 0.
    /// </summary>
    readonly Option<int?> quality = new Option<int?>("--quality") { Description = "Overrides the graphics quality." }
        .AcceptOnlyFromAmong("0", "1", "2", "3");

    public GalleryCommand() : base("gallery", "Writes a PNG of every screen and model, drawn by the real renderer.")
    {
        Add(folder);
        Add(only);
        Add(window);
        Add(language);
        Add(quality);
        SetAction(Run);
    }

    int Run(ParseResult given)
    {
        var all = Discovery.OneOfEach<GalleryPage>().ToList();
        var pages = all.FindAll(page => page.Name.StartsWith(given.GetValue(only) ?? "", StringComparison.OrdinalIgnoreCase));
        if (pages.Count == 0)
            throw new StartupException($"There is no such page. There are: {string.Join(", ", all.Select(page => page.Name))}.");

        var asked = given.GetValue(language);
        // Without the option nothing matches null, and the pictures are in English.
        var spoken = Language.All.FirstOrDefault(each => each.Code == asked || each.Name == asked, Language.English);
        var settings = new StudioSettings(given.GetRequiredValue(folder).FullName, given.GetValue(window),
            spoken, given.GetValue(quality));
        using var hiddenWindow = new GameWindow("Gallery", settings.Window, hidden: true);
        var renderer = new Renderer(hiddenWindow);
        // Count calls Draw for every page, so a failure does not keep the later pages from being
        // drawn.
        var failures = pages.Count(page => !Draw(page, renderer, settings));
        return failures == 0 ? 0 : 1;
    }

    /// <summary>A page that throws or logs an error has failed; the others are drawn all the same.</summary>
    static bool Draw(GalleryPage page, Renderer renderer, StudioSettings settings)
    {
        using var studio = new Studio(page.Name, renderer, settings);
        // The list of missing characters is static and not tied to a studio, so its length now
        // marks where this page's additions will begin.
        var missingBefore = Fonts.MissingCharacters.Count;
        try
        {
            page.Draw(studio);
        }
        catch (Exception failure)
        {
            // Logging the exception, not passing it on, lets the check at the end treat it like
            // any other error.
            Log.Exception(failure);
        }

        foreach (var character in Fonts.MissingCharacters.Skip(missingBefore))
            Log.Error($"No font can draw U+{character:X4}: it shows as a box.");
        // An error that recurs, perhaps in every frame, is printed once for the page.
        foreach (var error in studio.Host.Log.Errors.Distinct())
            Console.Error.WriteLine($"{page.Name}: {error}");
        return !studio.Host.Log.Errors.Any();
    }
}
