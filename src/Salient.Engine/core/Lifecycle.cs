using System.Reflection;

namespace Salient.Engine;

/// <summary>Starts, steps and removes components. Only those that override a moment are ever visited for it.</summary>
static class Lifecycle
{
    static readonly Dictionary<Type, (bool Starts, bool Steps)> moments = [];
    static readonly Queue<Component> unstarted = [];
    static readonly List<Component> stepping = [];
    static readonly PriorityQueue<Node, double> doomedNodes = new();
    static readonly Queue<Component> doomedComponents = [];

    /// <summary>Some component in the frame list has stopped since the list was last swept.</summary>
    static bool anyStopped;

    public static void Wake(Component component)
    {
        var (starts, steps) = MomentsOf(component.GetType());
        if (!starts)
            component.started = true;
        else if (!component.started)
            unstarted.Enqueue(component);

        if (steps && !component.inFrameList)
        {
            component.inFrameList = true;
            if (component.StepsOnlyInSight)
                Sight.File(component);
            else
                stepping.Add(component);
        }
    }

    public static void Doom(Node node, float delay) => doomedNodes.Enqueue(node, Time.GameSeconds + delay);

    public static void Doom(Component component) => doomedComponents.Enqueue(component);

    public static void StartNewcomers()
    {
        while (unstarted.TryDequeue(out var component))
        {
            if (component.started || !component.IsRunning)
                continue;

            component.started = true;
            Survive(component, static newcomer => newcomer.OnStart());
        }
    }

    static readonly Action<Component> step = static component => Survive(component, static running => running.OnFrame());

    public static void StepAll()
    {
        // Components that wake during the pass take their first step in the next frame.
        for (int i = 0, count = stepping.Count; i < count; i++)
        {
            if (stepping[i] is { IsRunning: true, started: true } component)
                step(component);
        }
        Sight.StepInSight(step);

        // The sweep visits every component of the map, and most frames stop none.
        if (!anyStopped)
            return;

        anyStopped = false;
        stepping.RemoveAll(LeavesFrameList);
    }

    /// <summary>Whether a component in the frame list has stopped, or is to be stepped only in sight from now on.</summary>
    static bool LeavesFrameList(Component component)
    {
        if (!(component.inFrameList = component.IsRunning))
            return true;

        if (!component.StepsOnlyInSight)
            return false;

        Sight.File(component);
        return true;
    }

    /// <summary>The component will leave the frame list, or move from it to <see cref="Sight"/>, at the next sweep.</summary>
    public static void NoteStopped(Component component) => anyStopped |= component.inFrameList;

    public static void RemoveDoomed()
    {
        while (doomedNodes.TryPeek(out _, out var due) && due <= Time.GameSeconds)
            doomedNodes.Dequeue().DestroyNow();

        while (doomedComponents.TryDequeue(out var component))
        {
            component.Detach();
            component.Node.Remove(component);
        }
    }

    public static void Reset()
    {
        unstarted.Clear();
        stepping.Clear();
        Sight.Reset();
        anyStopped = false;
        doomedNodes.Clear();
        doomedComponents.Clear();
    }

    static void Survive(Component component, Action<Component> moment)
    {
        try
        {
            moment(component);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    static (bool Starts, bool Steps) MomentsOf(Type type)
    {
        if (!moments.TryGetValue(type, out var found))
            moments[type] = found = (Overrides(type, nameof(Component.OnStart)), Overrides(type, nameof(Component.OnFrame)));
        return found;
    }

    static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);
}
