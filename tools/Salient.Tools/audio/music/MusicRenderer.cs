/*
 * Turns a named score into a finished recording. Render loads and proofreads the score, has
 * Performance write it as MIDI, lets fluidsynth play that into a wave file, and passes the sound
 * through sox before levelling and trimming it. The MIDI and wave files live in a temporary folder
 * that is deleted even when a step fails.
 */
using Salient.Desktop;

namespace Salient.Tools;

/// <summary>Records a score with sampled instruments in a concert hall.</summary>
static class MusicRenderer
{
    const string SYNTHESISER = "fluidsynth -niq --chorus 0 --gain 0.5 --audio-file-format float";
    const string SOUND_FONT = "/usr/share/sounds/sf2/FluidR3_GM.sf2";
    const string HALL =
        "-o synth.reverb.room-size=0.75 -o synth.reverb.damp=0.35 -o synth.reverb.width=0.9 -o synth.reverb.level=0.6";

    /// <summary>Clears the rumble, and softens the top so that the music stays behind the effects.</summary>
    const string TONE = "highpass 35 treble -2 7000";

    const double DECIBELS = -22;
    const double LOUDNESS_WINDOW = 30;

    public static Recording Render(string name)
    {
        var score = Score.Load(name);
        // The pattern matches only a list with at least one fault, and the message then names them
        // all.
        if (Proofreader.Faults(score).ToList() is [_, ..] faults)
            throw new StartupException($"{name}: {string.Join("; ", faults)}.");
        if (!File.Exists(SOUND_FONT))
            throw new StartupException($"Building the music needs {SOUND_FONT}.");

        var folder = Directory.CreateTempSubdirectory("salient-music").FullName;
        try
        {
            File.WriteAllBytes(Path.Combine(folder, "in.mid"), Performance.ToMidi(new Arrangement(score)));
            // The commands name in.mid and out.wav without a path, so each is given the folder as
            // well.
            Pipe.Through($"{SYNTHESISER} {HALL} -r {Recording.SAMPLE_RATE} -F out.wav {SOUND_FONT} in.mid", [], folder);
            var raw = Pipe.Through($"sox -V1 -R out.wav {Recording.RawFormat} - {TONE}", [], folder);
            return Recording.FromRaw(raw).Levelled(DECIBELS, LOUDNESS_WINDOW).Trimmed();
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
