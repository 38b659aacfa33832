/*
 * Collects messages with their times in seconds and writes them out as one track. Notes and
 * controls may be added in any order, since ToBytes sorts them by tick and stores each as its
 * distance from the one before. Times must not be negative. EndAt comes last, with a time no
 * earlier than any other, because its mark has to close the track.
 */
namespace Salient.Tools;

/// <summary>A standard MIDI file of one track, in which a tick is a millisecond.</summary>
sealed class MidiFile
{
    public const int DRUM_CHANNEL = 9;

    /// <summary>At the default tempo a beat is half a second.</summary>
    const int TICKS_PER_BEAT = 500;

    readonly List<(int Tick, int[] Bytes)> messages = [];

    public static IEnumerable<int> MelodicChannels => Enumerable.Range(0, 16).Where(channel => channel != DRUM_CHANNEL);

    public enum Control { Volume = 7, Pan = 10, Expression = 11, Reverb = 91 }

    public void Choose(int channel, int program) => Add(0, 0xC0 | channel, program);

    public void Set(int channel, double seconds, Control control, double value) =>
        Add(seconds, 0xB0 | channel, (int)control, Data(value));

    public void Note(int channel, int key, double velocity, double start, double end)
    {
        Add(start, 0x90 | channel, key, Data(velocity));
        Add(end, 0x80 | channel, key, 0);
    }

    public void EndAt(double seconds) => Add(seconds, 0xFF, 0x2F, 0);

    public byte[] ToBytes()
    {
        var track = new List<byte>();
        var now = 0;
        // The sort is stable, so messages on the same tick keep the order in which they were
        // added.
        foreach (var (tick, bytes) in messages.OrderBy(message => message.Tick))
        {
            track.AddRange(VariableLength(tick - now));
            track.AddRange(bytes.Select(value => (byte)value));
            now = tick;
        }

        byte[] header = [.. BigEndian(0, 2), .. BigEndian(1, 2), .. BigEndian(TICKS_PER_BEAT, 2)];
        return [.. "MThd"u8, .. BigEndian(header.Length, 4), .. header, .. "MTrk"u8, .. BigEndian(track.Count, 4), .. track];
    }

    /// <summary>
    /// The floor is 1 because a note-on with velocity 0 counts as a note-off.
    /// </summary>
    static int Data(double value) => Math.Clamp((int)Math.Round(value), 1, 127);

    static IEnumerable<byte> BigEndian(int value, int size) =>
        Enumerable.Range(1, size).Select(n => (byte)(value >> (8 * (size - n))));

    /// <summary>
    /// Each byte holds seven bits, and all but the last have the top bit set: 300 becomes 0x82
    /// 0x2C.
    /// </summary>
    static byte[] VariableLength(int value, int more = 0) =>
        value < 0x80 ? [(byte)(value | more)] : [.. VariableLength(value >> 7, 0x80), (byte)((value & 0x7F) | more)];

    void Add(double seconds, params int[] bytes) => messages.Add(((int)Math.Round(seconds * 1000), bytes));
}
