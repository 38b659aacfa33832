/*
 * Lays the game's drawn art out on sheets: icons, flags, portraits and medals. Each page collects
 * its sprites from the game's own catalogues, so new entries appear without a change here. It
 * saves them large with captions through the studio, then passes the same list to SmallSheet for a
 * grid at playing size.
 */
using System.Reflection;
using SkiaSharp;

namespace Salient.Tools;

sealed class IconsPage : GalleryPage
{
    public override void Draw(Studio studio)
    {
        // Reads every public static property; OfType then keeps the sprites and drops nulls and
        // other types. The veterancy icons are a collection, which that filter would lose, so they
        // are added separately.
        var single = typeof(Icons).GetProperties(BindingFlags.Public | BindingFlags.Static).Select(icon => icon.GetValue(null));
        List<Sprite> icons = [.. single.OfType<Sprite>(), .. Icons.Veterancy];
        studio.SpriteSheet("large", icons, columns: 15, cellWidth: 80, cellHeight: 80);
        SmallSheet.Save(studio, icons, width: 24, height: 24);
        studio.SpriteSheet("abilities", Enum.GetValues<CommanderAbility.AbilityEnum>().Select(AbilityIcons.Paint), 9, 96, 96);
        studio.SpriteSheet("thumbnail", [MapThumbnailArt.Default], 1, 320, 180);
    }
}

sealed class FlagsPage : GalleryPage
{
    public override void Draw(Studio studio)
    {
        var flags = CountryScriptable.Catalog.countries.ConvertAll(country => country.flag);
        studio.SpriteSheet("large", flags, columns: 12, cellWidth: 96, cellHeight: 64);
        SmallSheet.Save(studio, flags, width: 24, height: 16);
    }
}

sealed class PortraitsPage : GalleryPage
{
    public override void Draw(Studio studio)
    {
        List<Sprite> portraits = [.. CommanderScriptable.BuiltIn.Select(commander => commander.portrait), Portraits.Nobody];
        // Thirty portraits make three full rows of ten. Sixty-five would give sheets "1" and "2"
        // with thirty each and "3" with five.
        foreach (var (index, sheet) in portraits.Chunk(30).Index())
            studio.SpriteSheet($"{index + 1}", sheet, columns: 10, cellWidth: 170, cellHeight: 255);
        SmallSheet.Save(studio, portraits, width: 40, height: 60);
    }
}

sealed class MedalsPage : GalleryPage
{
    public override void Draw(Studio studio)
    {
        var medals = MedalsScriptable.Catalog.medals.ConvertAll(medal => medal.medalIcon);
        studio.SpriteSheet("large", medals, columns: 7, cellWidth: 176, cellHeight: 176);
        SmallSheet.Save(studio, medals, width: 40, height: 40);
    }
}

/// <summary>Pictures at the smallest size at which a player meets them, where no caption would fit.</summary>
static class SmallSheet
{
    const int COLUMNS = 20;
    const int GAP = 10;

    public static void Save(Studio studio, List<Sprite> sprites, int width, int height)
    {
        // Rounds the rows up, so 41 sprites need (41 + 19) / 20 = 3 rows and an empty list needs
        // none.
        var (pitchX, pitchY, rows) = (width + GAP, height + GAP, (sprites.Count + COLUMNS - 1) / COLUMNS);
        studio.Save("small", COLUMNS * pitchX + GAP, rows * pitchY + GAP, canvas =>
        {
            canvas.Clear(Color.Hex(0x22303F));
            foreach (var (index, sprite) in sprites.Index())
                sprite.Draw(canvas, SKRect.Create(GAP + index % COLUMNS * pitchX, GAP + index / COLUMNS * pitchY, width, height));
        });
    }
}
