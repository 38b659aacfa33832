/*
 * Drives the online screens as a player would, by clicking labels and filling in fields. EnterMenu
 * comes first, because the other helpers need the menu on screen and Manager needs its instance.
 * Most of the helpers go through Use, which steps the host after each click, and those that extend
 * TestGame return the game so that calls can be chained.
 */
using SkiaSharp;

namespace Salient.Game.Tests;

/// <summary>The ways through the menu to the community's screens.</summary>
static class OnlinePlay
{
    public static byte[] Png(int width, int height) =>
        Pictures.EncodePng(new Sprite("Test", width, height, canvas => canvas.Clear(SKColors.Teal)).Image);

    public static string Base64Png => Convert.ToBase64String(Png(4, 4));

    public static T Manager<T>() where T : Component => MenuManager.instance!.Node.Get<T>()!;

    extension(TestGame game)
    {
        public TestGame EnterMenu()
        {
            // Must be stored before the menu loads, so that it takes the tutorial as already
            // offered.
            PersistentDict.SetInt(Keys.TUTORIAL_POPUP, 1);
            game.Load(GameScenes.MENU).Host.Step(2);
            return game;
        }

        /// <summary>Clicks one thing after another, and gives each the frames that a ready answer takes.</summary>
        public TestGame Use(params string[] names)
        {
            foreach (string name in names)
            {
                game.Host.Click(name);
                game.Host.Step(6);
            }
            return game;
        }

        public TestGame OpenMaps() => game.Use("Custom Maps", "Community Maps");

        /// <param name="desk">"Flags" or "Commanders".</param>
        /// <param name="button">"Browse" or "Create".</param>
        public TestGame OpenDesigns(string desk, string button)
        {
            // A visible "Browse" means that the screen is already open, so the helper can be
            // called again from there.
            if (!game.Host.Shows("Browse"))
                game.Use("Custom Maps", "Flags and Commanders");
            // Both desks have buttons with the same texts, so the search starts at the desk's own
            // parent. Single throws unless exactly one button matches.
            game.Host.Click(game.Host.Find(desk).Parent!.Descendants().OfType<KitButton>().Single(each => each.Text == button));
            game.Host.Step(6);
            return game;
        }

        public TestGame Search(CommunityBrowser browser, string text, string button)
        {
            game.Use("Search").Host.Fill(browser.screen.QueryInput, text);
            return game.Use(button);
        }

        public TestGame Restore(string uid)
        {
            if (!game.Host.Shows("Upload backup"))
                game.Use("Account", "Backup and Restore");
            game.Host.Fill(Manager<AccountManagement>().transfer.UidInput, uid);
            // The second click comes six frames after the first and lands on the "Restore" that
            // shows by then.
            return game.Use("Restore", "Restore");
        }

        /// <summary>Fills in the open creator and presses its upload button.</summary>
        public TestGame Publish(DesignCreator creator, string name)
        {
            // The picture has to be in place before the click that asks the shell for one.
            game.Host.Shell.Picture = Png(400, 200);
            game.Use("Select an image").Host.Fill(creator.nameInput, name);
            return game.Use("Upload");
        }
    }
}
