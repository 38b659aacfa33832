using SkiaSharp;

namespace Salient.Game.Editor;

/// <summary>One half of a two-way switch. Its coloured plate is lit while the switch is on its side.</summary>
public sealed class SwitchButton : Button
{
    const int WIDTH = 116;
    const int HEIGHT = 40;
    const float UNLIT = 0.1f;

    readonly Row face;

    public SwitchButton(Label word, Sprite icon, ButtonStyle style)
    {
        WidgetSkin skin = style.Skins.Normal!;
        var plate = new Sprite("Switch", WIDTH, HEIGHT, canvas => skin.Paint(canvas, SKRect.Create(WIDTH, HEIGHT)));
        Skins = Theme.Choice.Skins;
        image = Add(new Image(plate));
        face = Add(new Row(new Image(icon, 26), word.OneLine()).Packed(Align.Center).Padded(6, 0));
        this.Sized(WIDTH, HEIGHT);
    }

    public Image image { get; }

    public void Light(bool lit)
    {
        image.Color = Color.White.WithAlpha(lit ? 1 : UNLIT);
        face.Opacity = lit ? 1 : 0.65f;
    }
}
