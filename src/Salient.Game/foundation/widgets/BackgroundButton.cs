namespace Salient.Game.Foundation;

/// <summary>A backdrop that reacts to a click beside its content, but not to one on it.</summary>
public sealed class BackgroundButton(params IEnumerable<Widget> children) : Button(children)
{
    protected override void OnClick(PointerEvent pointer)
    {
        if (pointer.Target == this)
            base.OnClick(pointer);
    }
}
