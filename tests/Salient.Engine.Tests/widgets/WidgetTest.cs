using Salient.Engine.Widgets;

namespace Salient.Engine.Tests;

/// <summary>An empty interface on a headless host. An error in the log fails the test.</summary>
public abstract class WidgetTest : IDisposable
{
    protected static readonly BoxSkin Grey = new(new Color(0.4f, 0.4f, 0.4f));

    protected readonly HeadlessHost host = new();

    public void Dispose()
    {
        host.Dispose();
        Assert.Empty(host.Log.Errors);
    }

    protected T Show<T>(T widget) where T : Widget
    {
        App.Ui.Add(widget);
        host.Step();
        return widget;
    }

    protected static Button ButtonFor(string text, Action onClick) =>
        new Button(new Label(text)).Tall(40).Also(button => button.Clicked += onClick);
}
