namespace Salient.Tools;

/// <summary>A score written out in full: every figure repeated and fitted to the chords, every tie joined.</summary>
sealed class Arrangement
{
    const int BARS_PER_PHRASE = 4;
    const int SLOWING_BARS = 3;
    const double SLOWING = 0.35;
    const double LINGERING = 0.14;

    readonly Score score;

    /// <summary>The time in seconds at which each step begins, and at which the last one ends.</summary>
    readonly List<double> clock = [0];

    Voicing? voicing;

    public Arrangement(Score score)
    {
        this.score = score;
        foreach (var section in score.Sections)
        {
            var voicings = section.Theme.Chords.Select(chord => voicing = Voicing.Of(chord, voicing)).ToList();
            foreach (var part in section.Parts)
                AddPart(section, part, voicings);
            for (var step = 0; step < voicings.Count; step++)
                clock.Add(Seconds + StepSeconds(section, step));
        }
    }

    public List<Played> Notes { get; } = [];
    public double Seconds => clock[^1];

    int PhraseSteps => BARS_PER_PHRASE * score.BarSteps;

    public double SecondsAt(int step) => clock[step];

    static IEnumerable<Line.Note> Repeated(Line line, int steps) => Enumerable.Range(0, steps / Math.Max(1, line.Length) + 1)
        .SelectMany(round => line.Notes.Select(note => note with { Start = note.Start + round * line.Length }))
        .Where(note => note.End <= steps);

    double StepSeconds(Score.Section section, int step)
    {
        var barsLeft = (double)(section.Theme.Chords.Count - step) / score.BarSteps;
        var slowing = section.Slowing ? SLOWING * Math.Max(0, 1 - barsLeft / SLOWING_BARS) : 0;
        var lingering = score.Rubato ? LINGERING * Math.Pow((double)(step % PhraseSteps) / PhraseSteps, 6) : 0;
        return 60 / score.Tempo / Score.STEPS_PER_BEAT * (1 + slowing + lingering);
    }

    void AddPart(Score.Section section, Score.Part part, List<Voicing> voicings)
    {
        var offset = clock.Count - 1;
        var notes = Repeated(part.Line, voicings.Count);
        if (section == score.Sections[^1])
            notes = ComingToRest(notes, voicings.Count);

        // Where in Notes the tied note on each key stands.
        var ties = new Dictionary<int, int>();
        foreach (var note in notes)
        {
            var (start, end) = (offset + note.Start, offset + note.End);
            foreach (var key in note.KeysOver(voicings[note.Start]).Select(key => key + part.Octaves * Pitch.OCTAVE))
            {
                if (ties.Remove(key, out var index) && Notes[index].End == start)
                {
                    Notes[index] = Notes[index] with { End = end };
                }
                else
                {
                    index = Notes.Count;
                    Notes.Add(new Played(part, note, key, start, end, Velocity(section, note.Start)));
                }

                // Held notes are taken again with each phrase, so that they follow the dynamics.
                if (note.IsTied && note.End % PhraseSteps != 0)
                    ties[key] = index;
            }
        }
    }

    /// <summary>In the last bar of the piece every line stops on its first note and holds it.</summary>
    IEnumerable<Line.Note> ComingToRest(IEnumerable<Line.Note> notes, int steps) => notes
        .Where(note => note.Start <= steps - score.BarSteps)
        .Select(note => note.Start == steps - score.BarSteps ? note with { Length = score.BarSteps, Marks = "" } : note);

    // Each phrase rises to its middle and falls away, and the first beat of a bar has a little more weight.
    double Velocity(Score.Section section, int step) =>
        double.Lerp(section.From, section.To, (double)step / section.Theme.Chords.Count)
        + 5 * Math.Sin(Math.PI * (step % PhraseSteps) / PhraseSteps)
        + (step % score.BarSteps == 0 ? 1 : -2);

    public sealed record Played(Score.Part Part, Line.Note Written, int Key, int Start, int End, double Velocity);
}
