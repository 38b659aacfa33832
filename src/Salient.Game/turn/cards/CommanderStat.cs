namespace Salient.Game.Turn;

/// <summary>
/// One of a commander's four stats: its figure, a bar of eight notches, and behind that the bar of the next level.
/// </summary>
public sealed class CommanderStat : Row
{
    const int NOTCHES = 8;

    static readonly Sprite notches = Drawings.Sprite(nameof(CommanderStat), 256, 16, 2, pen =>
    {
        for (int i = 0; i < NOTCHES; i++)
            pen.Fade(Color.White, Color.White.Shade(0.72f), $"M{i * 32 + 3} 0h28l-2 16h-28Z");
    });

    public readonly Label text = Kit.Strong().OneLine().Aligned(Align.End).Wide(104);
    public readonly Image bar = Notches(Color.White), barChange = Notches(Theme.Confirm);

    readonly StatScale scale;

    public CommanderStat(StatScale scale)
    {
        this.scale = scale;
        Widget track = new Widget(Notches(Theme.Ink.Shade(0.7f)), barChange, bar).Growing().Tall(16);
        Add(new Image(scale.Icon, 26), Kit.Body(scale.English).OneLine().Wide(112), track, text);
    }

    /// <param name="next">The stat at the next level, while a promotion is previewed.</param>
    public void Show(int value, int? next = null)
    {
        string figure = scale.Figure(value);
        text.Text = next is { } raised && raised != value ? $"{figure}<color=green> +{scale.Gain(raised - value)}" : figure;
        bar.FillAmount = (float)value / NOTCHES;
        bar.Color = CommanderInfo.GetColor(value);
        barChange.Visible = next != null;
        barChange.FillAmount = (float)(next ?? 0) / NOTCHES;
    }

    static Image Notches(Color color) => new(notches) { Color = color, Fit = ImageFit.Stretch };
}
