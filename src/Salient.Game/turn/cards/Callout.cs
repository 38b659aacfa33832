namespace Salient.Game.Turn;

/// <summary>A note that pops up beside the ability or medal it explains. It belongs last in a stack that it may cover.</summary>
public sealed class Callout : Column
{
    const float WIDTH = 340;

    readonly Label title = Kit.Heading().Font(20), text = Kit.Body();
    readonly KitButton action;
    Action? onAction;

    /// <param name="english">The word on its button, for a callout that may offer one.</param>
    public Callout(string english = "")
    {
        action = Kit.Primary(english, () => onAction?.Invoke()).Small();
        KitButton close =
            Kit.IconButton("dismiss", Glyphs.Close, () => Visible = false, Theme.Quiet).Sized(32, 32).At(Anchor.TopRight);
        close.MinWidth = 0;
        EscapeButton = close;
        Add(new Row(title.Growing(), close), text, action);
        Background = Theme.PanelSkin with { Top = Theme.Ink.Shade(1.2f), Bottom = Theme.Ink, Border = Theme.Gold };
        this.Padded(14, 10).Spaced(6).Wide(WIDTH).At(Anchor.TopLeft).Hidden();
    }

    /// <summary>
    /// Shows it over its subject, or under it when there is no room above; the button only when it has an action.
    /// </summary>
    public void Open(Widget subject, string titleText, string bodyText, Action? buttonAction = null)
    {
        title.Text = titleText;
        text.Text = bodyText;
        onAction = buttonAction;
        action.Visible = buttonAction != null;
        Visible = true;

        Vector2 middle = Parent!.ToLocal(subject.ScreenCenter);
        float reach = subject.Size.Y / 2 + Theme.GAP / 2;
        float above = middle.Y - reach - Measure(WIDTH).Y;
        float left = Math.Max(0, Math.Min(middle.X - WIDTH / 2, Parent.Size.X - WIDTH));
        Offset = Vector2.Round(new Vector2(left, above >= 0 ? above : middle.Y + reach));
    }

    public void OpenMedal(Widget subject, MedalsManager.MedalType medal, Action? buttonAction) => Open(
        subject, Translator.Translate(MedalsManager.GetMedalName(medal)), MedalsManager.GetMedalDescription(medal), buttonAction);
}
