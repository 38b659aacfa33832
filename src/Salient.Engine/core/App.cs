using Salient.Engine.Widgets;

namespace Salient.Engine;

/// <summary>A scene is the code that puts its nodes and widgets together.</summary>
public sealed record Scene(string Name, Action Build);

/// <summary>The frame loop. A host starts it on its ports, then feeds it input and time.</summary>
public static class App
{
    static IReadOnlyList<Scene> scenes = [];
    static int? nextScene;

    /// <summary>The interface of the current scene.</summary>
    public static UiRoot Ui { get; private set; } = null!;

    /// <summary>The number of the current scene, -1 before the first.</summary>
    public static int SceneIndex { get; private set; } = -1;

    public static bool IsChangingScene => nextScene != null;
    public static bool QuitRequested { get; private set; }

    /// <summary>The nodes that have no parent.</summary>
    public static IEnumerable<Node> Roots => Node.world.Children;

    /// <summary>How many nodes there are, for finding leaks.</summary>
    public static int NodeCount => Node.world.Hierarchy().Count() - 1;

    public static void Start(Ports ports, IReadOnlyList<Scene> allScenes)
    {
        Stop();
        MachineCulture.Hold();
        Platform.Use(ports);
        scenes = allScenes;
        Ui = new UiRoot();
    }

    /// <summary>Destroys everything, the objects that outlive scenes too, and forgets time, input and settings.</summary>
    public static void Stop()
    {
        foreach (var node in Node.world.Children)
            node.DestroyNow();
        Lifecycle.Reset();
        Scheduler.Reset();
        Drawables.ForgetChanges();
        Input.Reset();
        Time.Reset();
        Display.Reset();
        (SceneIndex, nextScene, QuitRequested) = (-1, null, false);
    }

    /// <summary>Replaces the current scene as the next frame begins.</summary>
    public static void LoadScene(int index) => nextScene = index;

    public static void LoadScene(string name) => LoadScene(scenes.Index().First(entry => entry.Item.Name == name).Index);

    public static void Quit() => QuitRequested = true;

    public static void Frame(float realSeconds)
    {
        Time.Advance(realSeconds);
        if (nextScene is { } index)
            ChangeScene(index);

        Lifecycle.StartNewcomers();
        Input.Deliver(Ui);
        Lifecycle.StartNewcomers();
        Lifecycle.StepAll();
        Scheduler.Step();
        Lifecycle.StartNewcomers();
        Lifecycle.RemoveDoomed();
        Ui.Step();
        Scheduler.BeforeDrawing();

        if (Time.FrameCount % Display.FrameInterval == 0)
        {
            Platform.Renderer.DrawFrame();
            Drawables.ForgetChanges();
        }

        Scheduler.EndFrame();
        Lifecycle.RemoveDoomed();
    }

    static void ChangeScene(int index)
    {
        nextScene = null;
        foreach (var node in Node.world.Children.Where(node => !node.OutlivesScene).ToList())
            node.DestroyNow();
        Ui.Clear();
        Display.ResetForScene();

        SceneIndex = index;
        scenes[index].Build();
    }
}
