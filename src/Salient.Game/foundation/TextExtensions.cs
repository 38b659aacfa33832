namespace Salient.Game.Foundation;

public static class TextExtensions
{
    /// <summary>The text itself, or as much of its start as the length allows; a letter written in two halves stays whole.</summary>
    public static string Head(this string text, int length)
    {
        if (text.Length <= length)
            return text;
        if (length > 0 && char.IsHighSurrogate(text[length - 1]))
            length--;
        return text[..length];
    }
}
