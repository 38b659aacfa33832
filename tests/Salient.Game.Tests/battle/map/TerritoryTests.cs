/*
 * Checks what the map draws over its terrain: country fills, outlines, flags, rim pieces, fog
 * tint, row canvases and city labels. Tests change the game state through tiles, cities, the
 * editor's tool or the camera, then read the resulting view objects; no screen image is compared.
 * Outline sprites are looked up by a key of direction digits, one for each side to be drawn, in
 * the order of Hex.Directions. The View helper assumes the tile has a territory view, so tiles
 * that may lack one are read with a null check instead.
 */
using SkiaSharp;

namespace Salient.Game.Tests;

public sealed class TerritoryTests
{
    [Fact]
    public void Territory_is_outlined_at_coasts_and_frontiers_and_follows_a_capture()
    {
        using var game = TestGame.Battle(map => map.Water([(0, -1)]).City("ger", at: (0, 1)));
        // Digit 2 is the side towards (0, -1), here a coast, and 5 the side towards (0, 1), here a
        // ger frontier. When usa takes the city the frontier goes and only "2" remains.
        Assert.Same(game.Map.GetOutlineSprite("25"), View(game, 0, 0).Outline!.Sprite);
        Assert.Equal(game.Map.GetCountryColor("usa").WithAlpha(0.75f), View(game, 0, 0).Outline!.Color);
        // A tile with its own country on every side has no outline.
        Assert.Null(View(game, 3, 0).Outline?.Sprite);
        Assert.Null(game.Tile(0, -1).View.Territory?.Shown);

        game.City(0, 1).UpdateCountry("usa");
        Assert.Same(game.Map.GetOutlineSprite("2"), View(game, 0, 0).Outline!.Sprite);
        Assert.Same(game.Map.GetCountryFlag("usa"), game.Tile(0, 1).View.Flag);
    }

    [Fact]
    public void The_editor_shows_who_owns_the_sea_except_in_a_thumbnail()
    {
        using var game = TestGame.Editor(map => map.Water([(0, 0)]));
        Assert.Equal(HexPiece.Full, View(game, 0, 0).Shown?.Piece);

        MapEditor.instance.takingThumbnail = true;
        // Setting takingThumbnail does not redraw by itself; this call makes the tile work out its
        // territory again.
        game.Tile(0, 0).CountryChanged(false);
        Assert.Null(View(game, 0, 0).Shown);
    }

    [Fact]
    public void While_the_editor_hands_out_land_each_owner_shows_boldly()
    {
        using var game = TestGame.Editor(map => map.Land("ger", [(1, 0)]));
        var (usa, ger) = (game.Map.GetCountryColor("usa"), game.Map.GetCountryColor("ger"));
        (Color, Sprite?) Wash(int q, int r) => (View(game, q, r).FaintFill!.Color, View(game, q, r).FaintFill!.Sprite);

        game.Tool(MapEditor.EditorMode.AssignCountry);
        // While countries are being assigned the wash is a solid sprite at 0.5 and the outline has
        // full colour. Any other tool must bring back the fainter 0.3 wash, the 0.75 outline and
        // the other sprite.
        Assert.Equal((usa.WithAlpha(0.5f), TerritoryArt.Solid(HexPiece.Full)), Wash(0, 0));
        Assert.Equal((ger.WithAlpha(0.5f), ger), (Wash(1, 0).Item1, View(game, 1, 0).Outline!.Color));

        game.Tool(MapEditor.EditorMode.EditTerrain);
        Assert.Equal((usa.WithAlpha(0.3f), ger.WithAlpha(0.75f)), (Wash(0, 0).Item1, View(game, 1, 0).Outline!.Color));
        Assert.NotSame(TerritoryArt.Solid(HexPiece.Full), Wash(0, 0).Item2);
    }

    [Fact]
    public void The_rim_continues_the_tiles_inside_it()
    {
        using var game = TestGame.Battle(map =>
            map.Land("ger", [(-5, 1), (1, -3), (0, 3)]).Terrain(TileTypes.TileType.Snow, [(-5, 1)]).Water([(6, -1)]));
        // A rim tile takes both country and terrain from its playable neighbour, here (-5, 1).
        Assert.Equal(("ger", TileTypes.TileType.Snow), (game.Tile(-6, 1).country, game.Tile(-6, 1).tileType));
        Assert.Equal(HexPiece.Right, View(game, -6, 1).Shown?.Piece);
        Assert.True(game.Tile(7, -1).IsWater);
        Assert.Null(game.Tile(7, -1).View.Territory?.Shown);

        var (usa, ger) = (game.Map.GetCountryColor("usa"), game.Map.GetCountryColor("ger"));
        // Rim tile (2, -4) touches (1, -3), which is ger, and (2, -3), which is usa, so it draws
        // two pieces in two colours. Tile (-3, 4) touches two usa tiles and needs just one joined
        // piece.
        Assert.Equal(new Territory(HexPiece.BottomLeft, ger) { Second = (HexPiece.BottomRight, usa) }, View(game, 2, -4).Shown);
        Assert.Equal(new Territory(HexPiece.TopRight, usa) { Second = (HexPiece.TopLeft, ger) }, View(game, 0, 4).Shown);
        Assert.Equal(new Territory(HexPiece.Top, usa), View(game, -3, 4).Shown);
    }

    [Fact]
    public void Fog_darkens_both_fills_and_lifts_again()
    {
        using var game = TestGame.Battle(map => map.Fog(0));
        Color own = game.Map.GetCountryColor("usa");
        game.Tile(0, 0).SetFog(true);
        // Fog takes 0.7 off each colour channel and sets alpha to 0.7 for both fills, so their
        // usual difference of 0.5 and 0.3 has to be restored when it lifts.
        var dark = new Color(own.R - 0.7f, own.G - 0.7f, own.B - 0.7f, 0.7f);
        Assert.Equal((dark, dark), (View(game, 0, 0).Fill!.Color, View(game, 0, 0).FaintFill!.Color));

        game.Tile(0, 0).SetFog(false);
        Assert.Equal((own.WithAlpha(0.5f), own.WithAlpha(0.3f)),
            (View(game, 0, 0).Fill!.Color, View(game, 0, 0).FaintFill!.Color));
    }

    [Fact]
    public void Outlines_are_combined_under_rising_keys()
    {
        using var game = TestGame.Battle();
        // Digits must rise: the same three sides written as "420" find nothing.
        Assert.Null(game.Map.GetOutlineSprite("420"));
        using var pixels = SKBitmap.FromImage(game.Map.GetOutlineSprite("024")!.Image);
        // Neighbouring centres are 2 units away, so 25.3 pixels per unit samples about 50 pixels
        // from the middle at (64, 64), where a drawn side is nearly opaque. Only sides 0, 2 and 4
        // may be.
        var drawn = Hex.Directions.Select(Hex.Centre)
            .Select(side => pixels.GetPixel(64 + (int)(side.X * 25.3f), 64 - (int)(side.Z * 25.3f)).Alpha > 200);
        Assert.Equal([true, false, true, false, true, false], drawn);
    }

    [Fact]
    public void Row_canvases_turn_to_the_camera_a_few_at_a_time()
    {
        using var game = TestGame.Battle();
        game.Host.Step(5);
        var canvases = game.Map.GetUICanvas(0)!.Parent!.Get<RowCanvases>()!;
        for (int i = 0; i < 5; i++)
            game.Map.UpdateCanvases();
        // Five calls leave 72 turns waiting, which is no multiple of five, so repeated requests
        // are not simply added up.
        Assert.Equal(72, canvases.QueuedTurns);

        game.Map.rig.Height = 30;
        game.Host.Step();
        // One frame handles 25 turns: 72 - 25 = 47, and two more frames finish the rest.
        Assert.Equal(47, canvases.QueuedTurns);
        game.Host.Step(2);
        // The camera moved after the turns were queued, so a canvas must take the rotation that
        // holds when its turn comes.
        Assert.Equal(0, Rotations.Angle(game.Map.CameraAnchor.Rotation, game.Map.GetCommanderCanvas(4)!.Rotation));
        Assert.Null(game.Map.GetCityCanvas(5));
    }

    [Fact]
    public void A_city_shows_its_side_size_and_flag_and_takes_its_labels_with_it()
    {
        using var game = TestGame.Battle(map => map.Country("usa", team: 0).Country("ger", team: 1).Country("swe", team: -1)
            .City("usa", at: (0, 0), tier: 4, health: 0.5f).City("ger", at: (2, 0), name: "Aubin").City("swe", at: (4, 0))
            .Water([(0, 2)]).City("ger", at: (0, 2), with: city => city.a = true).Troop("rifle", "ger", at: (2, 0)));
        CityView Label(int q, int r) => game.City(q, r).View;
        // Colour follows the side: green for the player's own, red for an enemy, grey for team -1.
        // The city at (0, 2) stands on water, so it is a port even though a is set.
        Assert.Equal(
            [(CityLabelArt.GreenCity, Color.Green), (CityLabelArt.RedCity, Color.Red),
                (CityLabelArt.GreyCity, new(0.7f, 0.7f, 0.7f)), (CityLabelArt.Port, Color.Red)],
            ((CityView[])[Label(0, 0), Label(2, 0), Label(4, 0), Label(0, 2)])
                .Select(label => (label.Background.Sprite!, label.HealthBar.Color)));
        Assert.Equal((CityLabelArt.Capital, null, 0.5f),
            (Label(0, 0).Rank.Sprite, Label(0, 0).Name.Sprite, Label(0, 0).HealthBar.Fill));
        Assert.Equal(("I", "Aubin"), (Label(2, 0).Rank.Sprite!.Name, Label(2, 0).Name.Sprite!.Name));
        Assert.False(game.City(0, 2).isAirport);
        Assert.NotNull(game.Tile(0, 0).View.Flag);
        // The rifle garrisoned here takes over showing the flag, so the tile has none.
        Assert.Null(game.Tile(2, 0).View.Flag);

        game.Map.ClearTiles();
        game.Host.Step();
        // Labels hang under the row canvases and not under the cities, so clearing the tiles has
        // to remove them there as well.
        Assert.All(game.Map.GetUICanvas(0)!.Parent!.Children, canvas => Assert.Empty(canvas.Children));
    }

    static TerritoryView View(TestGame game, int q, int r) => game.Tile(q, r).View.Territory!;
}
