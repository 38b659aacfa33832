namespace Salient.Tools;

/// <summary>A mistake in a scenario, in words for its author.</summary>
sealed class ScenarioException(string message) : Exception(message);

/// <summary>The words of one clause of a scenario, taken from left to right.</summary>
sealed class Words(string text)
{
    readonly Queue<string> left = new(text.Split(' ', StringSplitOptions.RemoveEmptyEntries));

    public bool Any => left.Count > 0;

    public string Next(string what) =>
        left.TryDequeue(out string? word) ? word : throw new ScenarioException($"{what} is missing");

    /// <summary>Takes the next word if it is this one.</summary>
    public bool Take(string word) => left.TryPeek(out string? next) && next == word && left.TryDequeue(out _);

    /// <summary>Takes the next word if it is a whole number.</summary>
    public int? TakeCount() => left.TryPeek(out string? next) && int.TryParse(next, CultureInfo.InvariantCulture, out _) ? int.Parse(left.Dequeue(), CultureInfo.InvariantCulture) : null;

    public int Whole(string what, int least, int most) => ToWhole(Next(what), what, least, most);

    public float Number(string what) => Next(what) is var word && float.TryParse(word, CultureInfo.InvariantCulture, out float number)
        ? number
        : throw new ScenarioException($"{what} must be a number, not \"{word}\"");

    public string Country() => Next("a country") is var id && CountryScriptable.Catalog.Find(id) is not null
        ? id
        : throw new ScenarioException($"countries.json has no \"{id}\"");

    public T OneOf<T>(string what, IReadOnlyDictionary<string, T> choices) => Next(what) is var word && choices.ContainsKey(word)
        ? choices[word]
        : throw new ScenarioException($"{what} is one of {string.Join(", ", choices.Keys)}, not \"{word}\"");

    /// <summary>Reads all that is left in the same way.</summary>
    public List<T> Rest<T>(Func<Words, T> read)
    {
        List<T> all = [];
        while (Any)
            all.Add(read(this));
        return all;
    }

    public ScenarioException Unexpected() => new($"\"{left.Peek()}\" is not expected here");

    public static int ToWhole(string word, string what, int least, int most) =>
        int.TryParse(word, CultureInfo.InvariantCulture, out int number) && number >= least && number <= most
            ? number
            : throw new ScenarioException($"{what} must be from {least} to {most}, not \"{word}\"");
}
