namespace Salient.Game.Art;

/// <summary>A kind of button: its faces and the colours of what is written on them.</summary>
public sealed record ButtonStyle(ButtonSkins Skins, Color Text)
{
    public Color DisabledText { get; init; } = Color.Hex(0x74828F);

    public Color DisabledIcon { get; init; } = new(0.6f, 0.6f, 0.6f, 0.6f);
}
