/*
 * Builds a widget with two desks, one for flags and one for commanders, each with a fan of sample
 * pictures and buttons that open the matching browser and creator. It keeps no state: the four
 * screens are passed in, and their open methods become the button actions.
 */
namespace Salient.Game.Online;

/// <summary>The ways to the browsers and the creators of flags and commanders.</summary>
static class DesignsHub
{
    const float FAN_DEGREES = 9;

    public static Widget Build(
        FlagBrowser flags, CustomFlags flagCreator, CommanderBrowser commanders, CustomCommanders commanderCreator)
    {
        var someFlags =
            new[] { "eng", "usa", "fra" }.Select(country => Kit.Framed(new Image(MapBrowser.GetFlagSprite(country)), 168, 112));
        // Takes the first built-in commander of each country, up to three. Fan indexes three
        // cards, so BuiltIn has to span at least three countries.
        var someFaces = CommanderScriptable.BuiltIn.DistinctBy(entry => entry.countryId).Take(3)
            .Select(entry => Kit.Framed(new Image(entry.portrait), 120, 180));
        Row desks = new Row(
            Desk(Fan([.. someFlags]), Kit.Heading("Flags"),
                Kit.Body("Give the countries of your maps a flag that you or another player made."),
                flags.OpenFlagBrowser, flagCreator.Open),
            Desk(Fan([.. someFaces]), Kit.Heading("Commanders"),
                Kit.Body("Put commanders with their own faces and abilities at the head of your maps' armies."),
                commanders.OpenCommanderBrowser, commanderCreator.Open)).Spaced(24);
        return new Widget(desks.At(Anchor.Center)).Growing();
    }

    /// <summary>
    /// Both desks share the width and the height of the purpose text, so their button rows stay
    /// level.
    /// </summary>
    static Column Desk(Widget picture, Label name, Label purpose, Action browse, Action create) => Kit.Panel(
        picture,
        name.Font(26).OneLine().Centered(),
        purpose.Centered().Tall(64),
        new Row(
            Kit.Secondary("Create", create, Icons.Edit).Growing(),
            Kit.Primary("Browse", browse, Icons.Search).Growing()).Spaced(12)).Wide(456);

    /// <summary>Three pictures spread like a hand of cards, the middle one on top.</summary>
    static Widget Fan(Widget[] cards)
    {
        (cards[0].Rotation, cards[2].Rotation) = (-FAN_DEGREES, FAN_DEGREES);
        // The middle card is added last so that it lies over the other two. The outer ones sit
        // evenly about the centre, 0.24 to each side, and the middle one slightly higher at 0.47.
        return new Widget(cards[0].PinnedAt(0.26f, 0.53f), cards[2].PinnedAt(0.74f, 0.53f), cards[1].PinnedAt(0.5f, 0.47f))
            .Skinned(Theme.WellSkin).Tall(240);
    }
}
