/*
 * Builds one page out of three panels of widgets and photographs it in three situations: with a
 * field in use, with the dropdown open and with a dialog on top. Controls, Lists and Texts each
 * fill a panel, while Draw plays the user through the host's clicks, keys and pointer moves. Each
 * picture depends on the input before it, so the order of the steps matters. At the end, labels
 * that the host finds clipped are logged as errors.
 */
namespace Salient.Tools;

/// <summary>Every piece of the kit, in every state and script.</summary>
sealed class WidgetsPage : GalleryPage
{
    /// <summary>
    /// Texts turns each pair into a heading with a body line below it. Together they cover Latin,
    /// Cyrillic, Chinese, Japanese and Korean characters as well as colour and bold tags.
    /// </summary>
    static readonly (string Heading, string Sentence)[] scripts =
    [
        ("Hold the river line", "Attack <color=green>+25%</color>, defence <color=red>-10%</color> for <b>three turns"),
        ("Удержать рубеж", "Бронетанковые дивизии переправляются на <color=yellow>рассвете"),
        ("守住河岸防线", "装甲师将在黎明时分渡河，请在援军到达之前守住桥头堡。"),
        ("川の防衛線を守れ", "機甲師団は夜明けに渡河する。援軍が着くまで、橋を守れ。"),
        ("강 방어선을 사수하라", "기갑 사단은 새벽에 강을 건넌다. 증원군을 기다려라."),
    ];

    public override void Draw(Studio studio)
    {
        var countries = new Dropdown(Enumerable.Range(1, 200).Select(n => new DropdownOption($"Country {n}", Banner(n))));
        TextInput name = Kit.Input("Name");
        Row panels = new Row(Controls(countries, name), Lists(), Texts()).Spaced(16);
        Page page = App.Ui.Add(Kit.Page("Widgets", () => { }, panels.Growing()));
        page.Header.Add(Kit.Chip(Icons.Gold, "1250").Pill(), Kit.Chip(Icons.Silver, "48").Pill());
        page.Visible = true;
        countries.Value = 41;
        studio.Host.Click(name);
        studio.Host.Type("Operation Überlauf");
        // Control+Shift+Left is the usual shortcut for selecting the word before the caret, here
        // the second one, with its umlaut.
        studio.Host.Press(Key.Left, KeyModifiers.Control | KeyModifiers.Shift);
        studio.Host.Send(new InputEvent(InputKind.PointerMove, studio.Host.Find("Hovered").ScreenCenter));
        studio.Shot();

        studio.Host.Click(countries);
        studio.Shot("dropdown");
        studio.Host.Click("Country 43");

        App.Ui.Add(Dialog()).OpenPopup();
        studio.Host.StepSeconds(0.5f);
        studio.Shot("dialog");
        foreach (string text in studio.Host.ClippedLabels())
            Log.Error($"Clipped: {text}");
    }

    /// <summary>
    /// The dropdown and the name field come from Draw, which needs the same two objects again to
    /// click them.
    /// </summary>
    static Column Controls(Dropdown countries, TextInput name) => Kit.Panel(
        Kit.Section("Buttons"),
        new Grid(2,
            Kit.Primary("Play", null, Icons.Play), Kit.Secondary("Settings", null, Icons.Settings),
            Kit.Confirm("Buy", null).WithPrice(Kit.Chip(Icons.Gold, "50")), Kit.Danger("Delete", null, Icons.Delete),
            Kit.Secondary("Hovered", null),
            Kit.Primary("Disabled", null, Icons.Upgrade).Also(button => button.Interactable = false)),
        Kit.Section("Fields"),
        Kit.Field("Country", countries),
        Kit.Field("Name", name),
        Kit.Field("Music", Kit.Slider().Also(slider => slider.Value = 0.6f)),
        Kit.Field("Zoom", Kit.Slider(0, 4).Also(slider => slider.Value = 1)),
        new Row(Kit.Toggle("Fog of war").Also(toggle => toggle.Value = true).Growing(), Kit.Toggle("World wrap").Growing()),
        Kit.Input("Description", lines: 2)).Growing();

    static Column Lists() => Kit.Panel(
        Kit.Tabs(
            ("Missions", Kit.Scroll(new Column(Enumerable.Range(1, 12).Select(Mission)))),
            ("Daily", Kit.EmptyNote("Nothing here yet")),
            ("Herausforderungen", new Widget())).Growing(),
        new Row(
            Kit.Secondary("Sofort einschiffen", null, Icons.LandingCraft).Stacked(),
            Kit.Primary("Skip turn", null, Icons.EndTurn).Large().Growing())).Growing();

    /// <summary>
    /// Progress falls with the number: mission 1 has about 0.86, mission 7 has 0, and missions 8 to
    /// 12 pass values below zero to the bar. The stars run through 0 to 3 by the remainder.
    /// </summary>
    static Widget Mission(int number) => Kit.CardButton(null, new Row(
        Kit.Framed(new Image(Banner(number)), 66, 46),
        new Column(Kit.Strong($"Mission {number}"), new ProgressBar(1 - number / 7f)).Spaced(6).Growing(),
        Kit.Stars().Show(number % 4)).Spaced(12));

    static Column Texts() => Kit.Panel(scripts.Select(script =>
        new Column(Kit.Heading(script.Heading), Kit.Body(script.Sentence)).Spaced(2))).With(
        Kit.Well(Kit.Stat("Attack", Kit.Strong("42"), Icons.Attack), Kit.Caption("A caption is the smallest text."))).Growing();

    static Dialog Dialog() => Kit.Dialog("Leave the battle?", 520,
            Kit.Body("The battle is saved at the start of each turn. Orders given since then will be lost.").Centered(),
            Kit.Stars(size: 48).Show(2).Packed(Align.Center))
        .WithButtons(Kit.Secondary("Stay", null), Kit.Primary("Leave", null));

    /// <summary>
    /// Each rectangle is 30 wide and starts 10 further right, so it covers the right part of the
    /// one before and three stripes of 10 remain. Number 4 takes colours 4, 0 and 1. The name and
    /// the picture depend on the number alone, so equal names mean equal pictures.
    /// </summary>
    static Sprite Banner(int number) => new($"Banner {number}", 30, 20, canvas =>
    {
        Color[] colors = [Theme.Danger, Theme.Text, Studio.Sea, Theme.Confirm, Theme.Brass];
        for (int stripe = 0; stripe < 3; stripe++)
            canvas.DrawRect(stripe * 10, 0, 30, 20, Brush.Fill(colors[(number + stripe) % colors.Length]));
    });
}
