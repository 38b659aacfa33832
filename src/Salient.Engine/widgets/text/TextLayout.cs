namespace Salient.Engine.Widgets;

/// <summary>Letters broken into lines at one size.</summary>
sealed class TextLayout
{
    /// <summary>From one baseline to the next, in ems.</summary>
    public const float LINE_HEIGHT = 1.28f;

    /// <summary>From the top of a line to its baseline, in ems. It puts capitals in the middle of the line.</summary>
    public const float BASELINE = 0.99f;

    /// <summary>The letters from <paramref name="Start"/> up to <paramref name="End"/>. Trailing spaces add no width.</summary>
    public readonly record struct TextLine(int Start, int End, float Width);

    public TextLayout(Letter[] letters, float fontSize, float room)
    {
        Letters = letters;
        FontSize = fontSize;
        int start = 0;
        do
        {
            int end = EndOfLine(start, room);
            Lines.Add(new TextLine(start, end, InkWidth(start, end)));
            Width = Math.Max(Width, Lines[^1].Width);
            start = end;
        }
        while (start < letters.Length);
        if (letters is [.., { IsNewLine: true }])
            Lines.Add(new TextLine(start, start, 0));
    }

    public Letter[] Letters { get; }

    public float FontSize { get; }

    public List<TextLine> Lines { get; } = [];

    public float Width { get; }

    public float LineHeight => FontSize * LINE_HEIGHT;

    public float Height => Lines.Count * LineHeight;

    /// <summary>Whether a word was too long for a line and had to be cut in two.</summary>
    public bool SplitsAWord { get; private set; }

    /// <summary>The first lines only, the last of them ending in an ellipsis.</summary>
    public TextLayout Truncated(int lineCount, float room, Letter ellipsis)
    {
        int start = Lines[lineCount - 1].Start;
        int end = start;
        float width = ellipsis.Glyph.Advance * FontSize;
        while (end < Letters.Length && !Letters[end].IsNewLine && (width += AdvanceOf(end)) <= room)
            end++;
        return new TextLayout([.. Letters[..end], ellipsis], FontSize, room);
    }

    /// <summary>The top of a caret that stands before the character at an index of the text.</summary>
    public Vector2 CaretAt(int textIndex)
    {
        int letter = LetterAt(textIndex);
        int line = Lines.FindLastIndex(l => l.Start <= letter);
        return new Vector2(Advance(Lines[line].Start, letter), line * LineHeight);
    }

    /// <summary>The index of the text that a caret nearest to a point stands before.</summary>
    public int IndexAt(Vector2 point, int textLength)
    {
        int row = Math.Clamp((int)MathF.Floor(point.Y / LineHeight), 0, Lines.Count - 1);
        int letter = Lines[row].Start;
        int last = row < Lines.Count - 1 ? Lines[row].End - 1 : Lines[row].End;
        for (float x = 0; letter < last && x + AdvanceOf(letter) / 2 < point.X; letter++)
            x += AdvanceOf(letter);
        return letter < Letters.Length ? Letters[letter].Index : textLength;
    }

    public int LetterAt(int textIndex) => Letters.Count(letter => letter.Index < textIndex);

    public float AdvanceOf(int letter) => Letters[letter].Glyph.Advance * FontSize;

    public float Advance(int start, int end)
    {
        float width = 0;
        for (int i = start; i < end; i++)
            width += AdvanceOf(i);
        return width;
    }

    int EndOfLine(int start, float room)
    {
        int lastBreak = start;
        float width = 0;
        for (int i = start; i < Letters.Length; i++)
        {
            if (Letters[i].IsNewLine)
                return i + 1;
            if (i > start && Letters[i - 1].BreaksBefore(Letters[i]))
                lastBreak = i;
            width += AdvanceOf(i);
            if (width <= room || Letters[i].IsSpace || i == start)
                continue;
            SplitsAWord |= lastBreak == start;
            return lastBreak == start ? i : lastBreak;
        }
        return Letters.Length;
    }

    float InkWidth(int start, int end)
    {
        while (end > start && Letters[end - 1].IsSpace)
            end--;
        return Advance(start, end);
    }
}
