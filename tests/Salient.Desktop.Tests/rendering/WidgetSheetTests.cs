/*
 * Draws the sheet of widgets in a hidden window at several sizes and in several languages, and
 * expects no logged error and full-size pictures. Studio takes the window's renderer and the
 * settings, WidgetsPage draws into it, and the pictures are then read from the temporary folder.
 */
using Salient.Game.Foundation;
using Salient.Tools;
using SkiaSharp;

namespace Salient.Desktop.Tests;

[Collection(VirtualDisplay.SHARED)]
public sealed class WidgetSheetTests
{
    // The sheet logs each text that does not fit as an error.
    [Theory]
    [InlineData(960, 540, "en")]
    [InlineData(1280, 720, "en")]
    [InlineData(2560, 1440, "en")]
    [InlineData(1280, 720, "de")]
    [InlineData(1280, 720, "es")]
    [InlineData(1280, 720, "fr")]
    [InlineData(1280, 720, "ru")]
    [InlineData(1280, 720, "zh")]
    [InlineData(1280, 720, "ja")]
    [InlineData(1280, 720, "ko")]
    public void The_widget_sheet_fits_every_text_at_every_size_in_full_resolution(int width, int height, string language)
    {
        using var folder = new TemporaryFolder();
        var size = new WindowSize(width, height);
        using var window = new GameWindow("Widgets", size, hidden: true);
        var settings = new StudioSettings(folder.Path, size, Language.All.First(each => each.Code == language), Quality: null);
        try
        {
            using var studio = new Studio("widgets", new Renderer(window), settings);
            new WidgetsPage().Draw(studio);
            Assert.Empty(studio.Host.Log.Errors);
        }
        finally
        {
            // The font language is shared by the whole process, so it is set back even after a
            // failure, or later tests would run in this one's language.
            Fonts.Language = Language.English.Code;
        }

        // The picture must match the requested size to the pixel, so one drawn smaller fails here.
        foreach (var shot in new[] { "widgets", "widgets-dropdown", "widgets-dialog" })
        {
            using var picture = SKBitmap.Decode(Path.Combine(folder.Path, $"{shot}.png"));
            Assert.Equal((width, height), (picture.Width, picture.Height));
        }
    }
}
