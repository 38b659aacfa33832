namespace Salient.Tools;

/// <param name="Program">Its General MIDI number.</param>
/// <param name="Trim">The decibels that make its samples as loud as the others'.</param>
/// <param name="Pan">Its seat, from -1 on the left to 1 on the right.</param>
/// <param name="Sustains">Whether it is blown or bowed, and so can swell within a note.</param>
sealed record Instrument(string Name, int Program, string Lowest, string Highest, double Trim, double Pan, bool Sustains = true)
{
    public static readonly Instrument Drums = new("drums", 48, "C2", "B3", 0, 0.1, Sustains: false);

    static readonly Instrument[] orchestra =
    [
        new("flute", 73, "C4", "C7", -8, -0.15),
        new("oboe", 68, "Bb3", "F6", -6.5, 0.1),
        new("clarinet", 71, "D3", "G6", -6, -0.1),
        new("bassoon", 70, "Bb1", "C5", -4.5, 0.25),
        new("horn", 60, "F2", "F5", -5.5, -0.25),
        new("trumpet", 56, "F#3", "C6", -2.5, 0.15),
        new("trombone", 57, "E2", "Bb4", -7, 0.35),
        new("tuba", 58, "D1", "F4", -1.5, 0.2),
        new("violins", 48, "G3", "A6", -1.5, -0.35),
        new("violas", 48, "C3", "C6", -1.5, 0.2),
        new("cellos", 48, "C2", "A4", -2, 0.4),
        new("basses", 48, "E1", "G3", -1, 0.25),
        new("strings", 49, "C2", "C6", -3.5, -0.05),
        new("accordion", 21, "F3", "A6", -2, -0.2),
        new("pizzicato", 45, "E1", "C6", -2, 0.2, Sustains: false),
        new("harp", 46, "C1", "G6", -2, -0.45, Sustains: false),
        new("piano", 0, "A0", "C8", 0, -0.15, Sustains: false),
        new("guitar", 24, "C2", "B5", -4, -0.35, Sustains: false),
        new("koto", 107, "C2", "D6", 0, 0.3, Sustains: false),
        new("timpani", 47, "C2", "A3", 0, -0.1, Sustains: false),
        Drums,
    ];

    public static Instrument Named(string name) =>
        orchestra.FirstOrDefault(each => each.Name == name) ?? throw new FormatException($"There is no instrument '{name}'.");

    public bool Reaches(int key) => key >= Pitch.Parse(Lowest) && key <= Pitch.Parse(Highest);
}
