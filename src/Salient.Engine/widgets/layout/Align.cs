namespace Salient.Engine.Widgets;

/// <summary>Where something sits along one axis. What cannot stretch, having a fixed size, is centred instead.</summary>
public enum Align
{
    Stretch,
    Start,
    Center,
    End,
}

static class AlignExtensions
{
    /// <summary>How much of the spare room comes before the thing.</summary>
    public static float Lead(this Align align, float spare) => align switch
    {
        Align.Start => 0,
        Align.End => spare,
        _ => spare / 2,
    };
}
