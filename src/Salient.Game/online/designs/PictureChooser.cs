namespace Salient.Game.Online;

/// <summary>
/// A creator's picture: its preview, the button that asks for a file, and the PNG of the size that the service takes.
/// </summary>
public sealed class PictureChooser : Column
{
    readonly (int Width, int Height) size;
    readonly Sprite blank;
    readonly Image preview;
    readonly Label hint = Kit.Caption().Centered().Tall(40);
    bool picking;

    /// <param name="zoom">The size of the preview, in points for each pixel.</param>
    public PictureChooser((int Width, int Height) size, float zoom, Sprite blank, Action choose)
    {
        (this.size, this.blank, preview) = (size, blank, new Image(blank));
        Add(Kit.Framed(preview, size.Width * zoom + 4, size.Height * zoom + 4),
            Kit.Secondary("Select an image", choose, Icons.Picture),
            hint);
        Gap = 12;
        Width = size.Width * zoom + 4;
        Forget();
    }

    /// <summary>Null until a picture is chosen.</summary>
    public byte[]? Png { get; private set; }

    public IEnumerable<Wait> Pick()
    {
        if (picking)
            yield break;

        picking = true;
        Advise(Translator.Translate("Choose a file, or drop one on this window."), Theme.Gold);
        var chosen = Platform.Shell.PickPicture();
        yield return Wait.For(chosen);
        picking = false;
        ShowSize();
        if (chosen.Result is { } file)
            ProcessPickedImage(file);
    }

    /// <summary>Why a chosen file gives no picture, in the player's words; null when it gives one.</summary>
    static string? Refusal(FileRefusal refusal, bool tooManyPixels) => refusal switch
    {
        FileRefusal.NotAFile => Translator.Translate("Only a file can be chosen, not a folder or a device."),
        FileRefusal.TooLarge => Translator.Translate("That file is larger than {0} MB.").Replace("{0}", $"{PickedFile.LARGEST >> 20}"),
        FileRefusal.Unreadable => Translator.Translate("That file cannot be read."),
        _ when tooManyPixels => Translator.Translate("That picture has more than {0} million pixels.")
            .Replace("{0}", $"{Pictures.MOST_PIXELS / 1_000_000}"),
        _ => null,
    };

    public void Forget()
    {
        (Png, preview.Sprite) = (null, blank);
        ShowSize();
    }

    void ProcessPickedImage(PickedFile file)
    {
        bool tooManyPixels = false;
        using var original = file.Refusal == FileRefusal.None ? Pictures.Decode(file.Bytes, out tooManyPixels) : null;
        if (original == null)
        {
            Advise(Refusal(file.Refusal, tooManyPixels) ?? Translator.Translate("That file is not a picture."), Theme.Bad);
            return;
        }

        var stretched = new Sprite("Chosen file", original).Rasterize(size.Width, size.Height);
        (Png, preview.Sprite) = (Pictures.EncodePng(stretched), new Sprite("Chosen picture", stretched) { PointFiltered = true });
    }

    void ShowSize() => Advise($"{Translator.Translate("Stretched to")} {size.Width} × {size.Height}", Theme.Muted);

    void Advise(string text, Color color) => (hint.Text, hint.Color) = (text, color);
}
