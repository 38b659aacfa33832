namespace Salient.Tools;

/// <param name="Origin">The file and line, for messages.</param>
sealed record Statement(string Origin, string Keyword, string Text)
{
    /// <summary>The words before the colon.</summary>
    public Words Head => new(Halves[0]);

    /// <summary>The text after the colon.</summary>
    public string Body => Halves[1];

    string[] Halves => Text.Split(':', 2, StringSplitOptions.TrimEntries) is { Length: 2 } halves
        ? halves
        : throw new ScenarioException($"\"{Keyword}\" needs a colon before its list");
}

/// <summary>
/// The statements of one version of a scenario. A mistake is noted and the reading goes on, to show them all at once.
/// </summary>
sealed class Script(IReadOnlyList<Statement> statements)
{
    readonly HashSet<Statement> unread = [.. statements];

    public List<string> Problems { get; } = [];

    /// <summary>Hands over the statements with these keywords, in the order in which they are written.</summary>
    public void Each(IEnumerable<string> keywords, Action<Statement> read)
    {
        foreach (Statement statement in statements.Where(statement => keywords.Contains(statement.Keyword)))
        {
            unread.Remove(statement);
            Try(statement, () => read(statement));
        }
    }

    /// <summary>Hands over each of the comma-separated clauses of those statements, with its keyword.</summary>
    public void EachClause(IEnumerable<string> keywords, Action<string, Words> read) =>
        Each(keywords, statement => Clauses(statement, statement.Text, words => read(statement.Keyword, words)));

    public void EachClause(string keyword, Action<Words> read) => EachClause([keyword], (_, words) => read(words));

    public void Clauses(Statement statement, string list, Action<Words> read)
    {
        foreach (Words words in list.Split(',').Select(clause => new Words(clause)))
        {
            Try(statement, () =>
            {
                read(words);
                if (words.Any)
                    throw words.Unexpected();
            });
        }
    }

    /// <summary>The text of the last statement with this keyword, which must be there.</summary>
    public string Text(string keyword)
    {
        string? text = null;
        Each([keyword], statement => text = statement.Text);
        if (text is null)
            Problems.Add($"\"{keyword}\" is missing");
        return text ?? "";
    }

    public void RejectUnread() => Problems.AddRange(
        statements.Where(unread.Contains).Select(statement => $"{statement.Origin}: \"{statement.Keyword}\" means nothing here"));

    void Try(Statement statement, Action read)
    {
        try
        {
            read();
        }
        catch (ScenarioException mistake)
        {
            Problems.Add($"{statement.Origin}: {mistake.Message}");
        }
    }
}
