/*
 * Compiles the game's sources in memory and searches them for texts, all within one call of Find.
 * The constructor builds the TextFlows and starts from the parameters that receive English texts.
 * From there two overloads of Follow take turns: one goes from a symbol to the expressions that
 * give it a value, the other takes an expression apart or, through FollowName, gets back to a
 * symbol. A trail ends at a text, at an expression already visited or at a name that leads
 * nowhere. Along the way an element number says which part of a tuple is wanted, and null means
 * the whole value.
 */
using System.Xml.Linq;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Salient.Tools;

/// <summary>
/// Finds the English texts in the game's code by following the argument of <see cref="Translator.Translate"/> backwards,
/// through parameters, members and tables, to the literals that it can be.
/// </summary>
sealed class CodeTexts
{
    /// <summary>
    /// These join the namespaces of GameUsings.props as global usings. A name that does not bind
    /// has no symbol, so its trail would end without an error.
    /// </summary>
    static readonly string[] frameworkNamespaces =
    [
        "System", "System.Collections.Generic", "System.IO", "System.Linq", "System.Net.Http", "System.Numerics",
        "System.Threading", "System.Threading.Tasks",
    ];

    /// <summary>
    /// Maps each text to the file where it was met first; later finds do not replace it.
    /// </summary>
    readonly Dictionary<string, string> found = [];
    /// <summary>
    /// Ends cycles, such as a variable that is assigned from itself. The element is part of the key
    /// because one tuple expression may be followed once for each of its elements.
    /// </summary>
    readonly HashSet<(SyntaxNode, int?)> visited = [];
    readonly TextFlows flows;

    CodeTexts(Compilation game)
    {
        flows = new TextFlows(game);
        var translate = game.GetTypeByMetadataName(typeof(Translator).FullName!)!.GetMembers(nameof(Translator.Translate));
        // Translate must have exactly one overload, or Single throws; its first parameter must be
        // the text.
        Follow(((IMethodSymbol)translate.Single()).Parameters[0], null);

        // The kit hands its texts to a widget, from which a translator reads them back; their name is the only trail.
        foreach (var parameter in flows.Targets.OfType<IParameterSymbol>().Where(each => each.Name.StartsWith("english", StringComparison.Ordinal)))
            Follow(parameter, null);
    }

    /// <summary>Each text, with the name of a file in which it stands.</summary>
    public static Dictionary<string, string> Find() => new CodeTexts(CompileGame()).found;

    static CSharpCompilation CompileGame()
    {
        var namespaces = XDocument.Load(Repository.PathOf("GameUsings.props")).Descendants("Using")
            .Select(entry => entry.Attribute("Include")!.Value)
            .Concat(frameworkNamespaces);
        // The fixed order of files keeps the results the same on each machine, since the order of
        // the sources decides which file a text is credited to.
        var files = Directory.GetFiles(Repository.PathOf("src/Salient.Game"), "*.cs", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .Select(path => CSharpSyntaxTree.ParseText(File.ReadAllText(path), path: path))
            .Append(CSharpSyntaxTree.ParseText(string.Concat(namespaces.Select(name => $"global using {name};"))));
        // These are the assemblies that the running tool itself was started with. The game's own
        // is left out so that its types come from the sources: a symbol from a compiled library
        // has no syntax to follow.
        var libraries = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Where(path => !Path.GetFileName(path).StartsWith("Salient.Game", StringComparison.Ordinal))
            .Select(path => MetadataReference.CreateFromFile(path));
        return CSharpCompilation.Create("Game", files, libraries);
    }

    /// <summary>The expressions whose values an expression passes on as they are.</summary>
    static IEnumerable<ExpressionSyntax>? PassedOn(ExpressionSyntax value) => value switch
    {
        ConditionalExpressionSyntax choice => [choice.WhenTrue, choice.WhenFalse],
        SwitchExpressionSyntax choice => choice.Arms.Select(arm => arm.Expression),
        BinaryExpressionSyntax choice when choice.IsKind(SyntaxKind.CoalesceExpression) => [choice.Left, choice.Right],
        ParenthesizedExpressionSyntax inner => [inner.Expression],
        PostfixUnaryExpressionSyntax inner => [inner.Operand],
        ConditionalAccessExpressionSyntax access => [access.WhenNotNull],
        ElementAccessExpressionSyntax access => [access.Expression],
        AssignmentExpressionSyntax entry => [entry.Right],
        LambdaExpressionSyntax { ExpressionBody: { } body } => [body],
        CollectionExpressionSyntax list => list.Elements.SelectMany(element => element.ChildNodes().OfType<ExpressionSyntax>()),
        InitializerExpressionSyntax list => list.Expressions,
        ImplicitArrayCreationExpressionSyntax list => [list.Initializer],
        BaseObjectCreationExpressionSyntax { Initializer: { } table } => [table],
        _ => null,
    };

    /// <summary>What a constant says, or all that an enumeration's value can say when it is written out.</summary>
    static IEnumerable<string>? Spellings(ExpressionSyntax value, SemanticModel model)
    {
        // This covers more than literals: a reference to a const and a sum of constants such as
        // "a" + "b" are resolved here too, and need no further trail.
        if (model.GetConstantValue(value).Value is string text)
            return [text];

        // Two ways of writing a value out are known: an interpolated string that holds nothing but
        // the value, and a call of ToString. For an enumeration of Land and Sea, either one yields
        // both names.
        var written = value switch
        {
            InterpolatedStringExpressionSyntax { Contents: [InterpolationSyntax only] } => only.Expression,
            InvocationExpressionSyntax { Expression: MemberAccessExpressionSyntax call }
                when call.Name.Identifier.Text == nameof(ToString) => call.Expression,
            _ => null,
        };
        return written != null && model.GetTypeInfo(written).Type is INamedTypeSymbol { TypeKind: TypeKind.Enum } names
            ? names.MemberNames
            : null;
    }

    void Follow(ISymbol symbol, int? element)
    {
        // A source that was unpacked from a tuple names its own element, which replaces the one
        // asked for. After "var (title, note) = pair", following note leads to pair with element
        // 1.
        foreach (var source in flows.Of(symbol))
            Follow(source.Value, source.Model, source.Element ?? element);

        // A record's property takes its value from the parameter that declares it.
        if (symbol is IPropertySymbol { DeclaringSyntaxReferences: [var declaration] }
            && declaration.GetSyntax() is ParameterSyntax)
        {
            var parameters = symbol.ContainingType.InstanceConstructors.SelectMany(made => made.Parameters);
            foreach (var parameter in parameters.Where(each => each.Name == symbol.Name))
                Follow(parameter, element);
        }
    }

    void Follow(ExpressionSyntax value, SemanticModel model, int? element)
    {
        if (!visited.Add((value, element)))
            return;

        if (Spellings(value, model) is { } texts)
        {
            foreach (var text in texts)
                found.TryAdd(text, Path.GetFileNameWithoutExtension(value.SyntaxTree.FilePath));
        }
        else if (value is TupleExpressionSyntax tuple)
        {
            // The comparison is false for null, so a tuple is left alone when no element is asked
            // for. With element 0, ("Attack", 3) goes on with "Attack" alone, and the element has
            // then served its purpose.
            if (element < tuple.Arguments.Count)
                Follow(tuple.Arguments[element.Value].Expression, model, null);
        }
        else if (PassedOn(value) is { } parts)
        {
            // The element is handed down unchanged, so that element 0 of a list of tuples reaches
            // the first part of each tuple in it.
            foreach (var part in parts)
                Follow(part, model, element);
        }
        else
        {
            FollowName(value, model, element);
        }
    }

    void FollowName(ExpressionSyntax value, SemanticModel model, int? element)
    {
        // For a call such as names.First(), this is names.First, and its Expression is names.
        var owner = ((value as InvocationExpressionSyntax)?.Expression ?? value) as MemberAccessExpressionSyntax;
        switch (model.GetSymbolInfo(value).Symbol)
        {
            // Reading pair.title turns the name into its position in the tuple. This case must
            // come before the next one, which would also catch an element that is declared in the
            // sources.
            case IFieldSymbol { ContainingType: { IsTupleType: true } tuple } field when owner != null:
                Follow(owner.Expression, model, tuple.TupleElements.Select(each => each.Name).ToList().IndexOf(field.Name));
                break;
            case { DeclaringSyntaxReferences.Length: > 0 } ours:
                // An extension method called on a value is a reduced symbol, while TextFlows knows
                // the method as it was declared.
                Follow((ours as IMethodSymbol)?.ReducedFrom ?? ours, element);
                break;
            // The results of these queries come from their lambda and not from the sequence:
            // units.Select(unit => unit.name) leads to unit.name.
            case IMethodSymbol { Name: nameof(Enumerable.Select) or nameof(Enumerable.SelectMany) }
            when value is InvocationExpressionSyntax query:
                Follow(query.ArgumentList.Arguments[0].Expression, model, element);
                break;
            case not null when owner != null:
                // The framework's lookups and queries hand out what they are called on.
                Follow(owner.Expression, model, element);
                break;
        }
    }
}
