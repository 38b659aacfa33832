using System.Globalization;

namespace Salient.Engine.Widgets;

/// <summary>What may be typed into a text input. The code may set any text.</summary>
public enum InputContent
{
    Text,
    Integer,
    Decimal,
}

/// <summary>A field that the player types in, with a caret, a selection, the clipboard and the system's input method.</summary>
public partial class TextInput : ValueControl<string>
{
    int caret;

    /// <summary>The other end of the selection; the same as the caret while nothing is selected.</summary>
    int mark;

    string composition = "";

    /// <summary>Escape is giving the edit up, so that losing the focus does not finish it.</summary>
    bool cancelling;

    /// <param name="lines">More than one makes a field that wraps its text and takes line breaks.</param>
    public TextInput(int lines = 1) : base("")
    {
        IsMultiline = lines > 1;
        WidgetLook look = WidgetLook.Current;
        float lineHeight = look.FontSize * TextLayout.LINE_HEIGHT;
        Height = MathF.Round(look.ControlHeight + (lines - 1) * lineHeight);
        MinWidth = 64;
        Padding = new Insets(12, MathF.Floor((look.ControlHeight - lineHeight) / 2));
        Placeholder = Add(new Label { Color = look.Muted.WithAlpha(0.75f), MaxLines = lines, VerticalAlign = Align.Start });
    }

    /// <summary>
    /// The player has finished editing: by Enter, by Escape unless the field <see cref="CancelsOnEscape"/>, or by turning to
    /// something else.
    /// </summary>
    public event Action<string>? EditEnded;

    /// <summary>The player pressed Enter in a single line. Raised after <see cref="EditEnded"/>.</summary>
    public event Action<string>? Submitted;

    /// <summary>
    /// The player gave the edit up by Escape in a field that <see cref="CancelsOnEscape"/>. Raised in place of
    /// <see cref="EditEnded"/>; the text stays as typed until its listener puts back what the field should show.
    /// </summary>
    public event Action? EditCancelled;

    /// <summary>Escape gives the edit up, as in a search, rather than finishing it as Enter does.</summary>
    public bool CancelsOnEscape { get; set; }

    /// <summary>The same as the value.</summary>
    public string Text { get => Value; set => Value = value; }

    /// <summary>Shown while the field is empty.</summary>
    public Label Placeholder { get; }

    public bool IsMultiline { get; }

    /// <summary>The most characters that the player can enter.</summary>
    public int MaxLength { get; set; } = int.MaxValue;

    public InputContent Content { get; set; }

    public bool IsFocused => Root?.Focus == this;

    public string SelectedText => Text[SelectionStart..SelectionEnd];

    int SelectionStart => Math.Min(caret, mark);

    int SelectionEnd => Math.Max(caret, mark);

    internal bool Handle(in InputEvent input)
    {
        if (input.Kind == InputKind.Text)
        {
            Compose("");
            Type(input.Text);
        }
        else if (input.Kind == InputKind.Composition)
        {
            Compose(input.Text);
        }
        else if (composition.Length == 0)
        {
            // While an input method is at work, the keys are its own.
            HandleKey(input.Key, input.Modifiers);
        }
        return true;
    }

    /// <summary>What is typed goes after the text that is there; a click then puts the caret where it landed.</summary>
    internal void OnFocusGained()
    {
        MoveCaret(Text.Length, select: false);
        Animate();
        Platform.Shell.StartTextInput(PixelArea());
    }

    internal void OnFocusLost()
    {
        Platform.Shell.StopTextInput();
        Compose("");
        MoveCaret(0, select: false);
        if (cancelling)
        {
            cancelling = false;
            EditCancelled?.Invoke();
        }
        else
        {
            EditEnded?.Invoke(Text);
        }
    }

    /// <summary>Gives up the focus without telling anyone.</summary>
    internal void Abandon()
    {
        EditEnded = null;
        EditCancelled = null;
        Root!.Focus = null;
    }

    protected override void OnValueChanged()
    {
        caret = mark = Math.Min(caret, Text.Length);
        OnShownTextChanged();
    }

    void HandleKey(Key key, KeyModifiers modifiers)
    {
        bool control = modifiers.HasFlag(KeyModifiers.Control);
        if (CaretAfter(key, control) is { } index)
        {
            MoveCaret(index, select: modifiers.HasFlag(KeyModifiers.Shift));
            return;
        }
        switch (key)
        {
            case Key.Backspace or Key.Delete:
                if (caret == mark)
                    mark = key == Key.Delete ? Next(control) : Previous(control);
                ReplaceSelection("");
                break;
            case Key.Enter when IsMultiline:
                Type("\n");
                break;
            case Key.Enter or Key.Escape or Key.Tab:
                cancelling = key == Key.Escape && CancelsOnEscape;
                Root!.Focus = null;
                if (key == Key.Enter)
                    Submitted?.Invoke(Text);
                break;
            case Key.A when control:
                SelectAll();
                break;
            case Key.C or Key.X when control && caret != mark:
                Platform.Shell.Clipboard = SelectedText;
                if (key == Key.X)
                    ReplaceSelection("");
                break;
            case Key.V when control:
                Type(Platform.Shell.Clipboard);
                break;
        }
    }

    /// <summary>Where a key sends the caret, if it is one that does.</summary>
    int? CaretAfter(Key key, bool control) => key switch
    {
        Key.Left => Previous(byWord: control),
        Key.Right => Next(byWord: control),
        Key.Up => IndexBesideCaret(0, lines: -1),
        Key.Down => IndexBesideCaret(0, lines: 1),
        Key.Home => control ? 0 : IndexBesideCaret(float.NegativeInfinity, lines: 0),
        Key.End => control ? Text.Length : IndexBesideCaret(float.PositiveInfinity, lines: 0),
        _ => null,
    };

    int Next(bool byWord)
    {
        if (!byWord)
            return caret + StringInfo.GetNextTextElementLength(Text, caret);
        int space = Text.AsSpan(caret).IndexOfAny(' ', '\n');
        return space < 0 ? Text.Length : caret + space + 1;
    }

    int Previous(bool byWord) => byWord
        ? Text.AsSpan(0, caret).TrimEnd().LastIndexOfAny(' ', '\n') + 1
        : StringInfo.ParseCombiningCharacters(Text[..caret]).LastOrDefault();

    void Type(string typed)
    {
        typed = typed.ReplaceLineEndings(IsMultiline ? "\n" : " ");
        typed = string.Concat(typed.Where(character => character == '\n' || !char.IsControl(character)));
        int room = Math.Max(0, MaxLength - (Text.Length - SelectedText.Length));
        if (typed.Length > room)
            typed = typed[..StringInfo.ParseCombiningCharacters(typed).Last(start => start <= room)];
        if (typed.Length > 0 && Allows(TextWith(typed)))
            ReplaceSelection(typed);
    }

    /// <summary>Also allows what is only the beginning of a number, such as a minus sign.</summary>
    bool Allows(string text)
    {
        if (Content == InputContent.Text)
            return true;
        string digits = text.StartsWith('-') ? text[1..] : text;
        int point = digits.IndexOf('.');
        return (Content == InputContent.Decimal && point >= 0 ? digits.Remove(point, 1) : digits).All(char.IsAsciiDigit);
    }

    string TextWith(string inserted) => Text[..SelectionStart] + inserted + Text[SelectionEnd..];

    void ReplaceSelection(string inserted)
    {
        string text = TextWith(inserted);
        MoveCaret(SelectionStart + inserted.Length, select: false);
        Text = text;
    }

    void Compose(string unfinished)
    {
        if (Store(ref composition, unfinished))
            OnShownTextChanged();
    }

    void SelectAll()
    {
        mark = 0;
        MoveCaret(Text.Length, select: true);
    }

    void MoveCaret(int index, bool select)
    {
        caret = index;
        if (!select)
            mark = index;
        ShowCaret();
    }
}
