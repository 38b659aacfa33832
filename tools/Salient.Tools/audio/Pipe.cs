/*
 * Runs an outside program as a filter, with bytes going in at standard input and coming back from
 * standard output. A program that can't start or ends with a nonzero code becomes a
 * StartupException.
 */
using System.ComponentModel;
using System.Diagnostics;
using Salient.Desktop;

namespace Salient.Tools;

static class Pipe
{
    /// <summary>Feeds bytes to a program and returns what it writes. The command's words are parted by spaces.</summary>
    public static byte[] Through(string command, byte[] input, string folder = "")
    {
        // Quotes have no meaning here, so no argument may contain a space.
        var words = command.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        using var process = Start(new ProcessStartInfo(words[0], words[1..])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            WorkingDirectory = folder,
        });
        var output = new MemoryStream();
        // Reading starts before writing. Otherwise a program whose output pipe is full would stop
        // taking input, and both sides would wait forever.
        var reading = process.StandardOutput.BaseStream.CopyToAsync(output);
        process.StandardInput.BaseStream.Write(input);
        // This tells the program that its input has ended; one that reads to the end would not
        // finish without it.
        process.StandardInput.Close();
        reading.Wait();
        process.WaitForExit();
        return process.ExitCode == 0 ? output.ToArray() : throw new StartupException($"This failed: {command}");
    }

    static Process Start(ProcessStartInfo program)
    {
        try
        {
            return Process.Start(program)!;
        }
        catch (Win32Exception)
        {
            throw new StartupException($"Building the audio needs {program.FileName}.");
        }
    }
}
