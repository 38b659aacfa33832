using System.Runtime.InteropServices;

namespace Salient.Desktop;

/// <summary>Runs the application in a real window, on real time.</summary>
public static class DesktopHost
{
    public const string FIRST_FRAME_NOTICE = "The first frame is drawn.";

    /// <summary>Returns when the window is closed.</summary>
    /// <param name="begin">Runs once the application has started, and loads its first scene.</param>
    /// <param name="adjust">Replaces some of the desktop's ports.</param>
    /// <param name="preload">Runs on another thread while the window opens, and ends before the application starts.</param>
    /// <exception cref="StartupException">This machine or this data folder cannot run the game.</exception>
    public static void Run(string title, WindowSize size, string dataPath, IReadOnlyList<Scene> scenes, Action begin,
        Func<Ports, Ports>? adjust = null, Sprite? icon = null, Action? preload = null)
    {
        using var folder = DataFolder.Open(dataPath);
        using var log = new GameLog(folder.FullPath);
        Log.Sink = log;
        var preloading = preload == null ? Task.CompletedTask : Task.Run(preload);

        using var window = new GameWindow(title, size, hidden: false);
        if (icon != null)
            window.SetIcon(icon);

        using var mixer = new Mixer();
        using var sound = new SoundDevice(mixer);
        var picker = new PicturePicker(window);
        var ports = new Ports
        {
            DataFolder = folder.FullPath,
            Renderer = new Renderer(window),
            Audio = mixer,
            Shell = new DesktopShell(window, picker),
            Device = Machine.Describe(window),
        };
        ports = adjust?.Invoke(ports) ?? ports;

        preloading.Wait();
        Display.Resize(window.Pixels.Width, window.Pixels.Height);
        App.Start(ports, scenes);
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);
        Log.Info($"{title} on {ports.Device.GraphicsName}, with its data in {folder.FullPath}");
        try
        {
            begin();
            RunFrames(new EventPump(window, picker));
        }
        catch (Exception crash)
        {
            Log.Exception(crash);
            throw;
        }

        App.Stop();
    }

    /// <summary>The first signal closes the window between two frames; a second one ends a game that did not listen.</summary>
    static void QuitInGoodOrder(PosixSignalContext signal)
    {
        signal.Cancel = !App.QuitRequested;
        App.Quit();
    }

    static void RunFrames(EventPump events)
    {
        var pacer = new FramePacer();
        while (!App.QuitRequested)
        {
            var seconds = pacer.WaitForFrame();
            events.Pump();
            App.Frame(seconds);
            if (Time.FrameCount == 1)
                Log.Info(FIRST_FRAME_NOTICE);
        }
    }
}
