using System.Collections.Concurrent;

namespace Salient.Desktop.Tests;

/// <summary>A scene in the real window and frame loop, on a thread of this process, so that a test can look inside it.</summary>
sealed class LiveWindow : IDisposable
{
    readonly TemporaryFolder data = new();
    readonly ConcurrentQueue<Task> errands = [];
    readonly Task running;

    /// <summary>Returns once the scene has been drawn.</summary>
    public LiveWindow(IReadOnlyList<Scene> scenes, Action? begin = null)
    {
        running = Task.Factory.StartNew(() => DesktopHost.Run("Test", WindowSize.Default, data.Path, scenes, () =>
        {
            begin?.Invoke();
            new Node("Errands") { OutlivesScene = true }.Add(new ErrandRunner(errands));
            App.LoadScene(0);
        }), TaskCreationOptions.LongRunning);
        Until(() => Time.FrameCount > 2);
    }

    /// <summary>Runs something within the next frame.</summary>
    public T Ask<T>(Func<T> question)
    {
        var errand = new Task<T>(question);
        errands.Enqueue(errand);
        Waiting.Until(() => errand.IsCompleted || running.IsCompleted);
        Assert.True(errand.IsCompleted, $"The window closed. {running.Exception}");
        return errand.Result;
    }

    public void Until(Func<bool> condition) => Waiting.Until(() => Ask(condition));

    public void Dispose()
    {
        errands.Enqueue(new Task(App.Quit));
        running.Wait();
        data.Dispose();
    }

    sealed class ErrandRunner(ConcurrentQueue<Task> errands) : Component
    {
        protected override void OnFrame()
        {
            while (errands.TryDequeue(out var errand))
                errand.RunSynchronously();
        }
    }
}
