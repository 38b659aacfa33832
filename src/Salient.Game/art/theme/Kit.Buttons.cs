namespace Salient.Game.Art;

// Every button made here runs its action and then plays the click.
public static partial class Kit
{
    /// <summary>The one main action of a screen, in brass.</summary>
    public static KitButton Primary(string english, Action? onClick, Sprite? icon = null) =>
        Button(Theme.Primary, english, onClick, icon);

    public static KitButton Secondary(string english, Action? onClick, Sprite? icon = null) =>
        Button(Theme.Secondary, english, onClick, icon);

    /// <summary>Green: buying, claiming, accepting.</summary>
    public static KitButton Confirm(string english, Action? onClick, Sprite? icon = null) =>
        Button(Theme.Confirming, english, onClick, icon);

    /// <summary>Red: what cannot be undone.</summary>
    public static KitButton Danger(string english, Action? onClick, Sprite? icon = null) =>
        Button(Theme.Dangerous, english, onClick, icon);

    /// <summary>One of a set, such as a tab. It is lit as the current one while it is not interactable.</summary>
    public static KitButton Choice(string english, Action? onClick, Sprite? icon = null) =>
        Button(Theme.Choice, english, onClick, icon).Small();

    /// <summary>A square button for a sign that needs no word. Tests find it by its name.</summary>
    public static KitButton IconButton(string name, Sprite icon, Action? onClick, ButtonStyle? style = null) =>
        Button(style ?? Theme.Secondary, "", onClick, icon).Wide(Theme.BUTTON_HEIGHT).Named(name);

    /// <param name="sound">An effect to play instead of the click.</param>
    public static KitButton Button(ButtonStyle style, string english, Action? onClick, Sprite? icon = null, string sound = "") =>
        new KitButton(style, icon, Strong(english)).Does(onClick, sound);

    /// <summary>A whole card that can be pressed, its content in a column.</summary>
    public static CustomButton CardButton(Action? onClick, params IEnumerable<Widget> content) =>
        new CustomButton(new Column(content)) { Skins = Theme.CardSkins, Padding = CARD_PADDING }.Does(onClick);

    /// <summary>Gives a button of any look its action and, after that, its sound.</summary>
    public static T Does<T>(this T button, Action? onClick, string sound = "") where T : Button
    {
        button.Clicked += onClick;
        _ = new ButtonSound(button, sound);
        return button;
    }
}
