/*
 * Walks once through the syntax of a program, in the constructor, and records for each symbol the
 * expressions that may become its value. Note recognises the kinds of syntax that hand over a
 * value, and passes them to Add directly or through Assign, which unpacks tuples, and NoteCall,
 * which pairs arguments with parameters. Neither order nor conditions are weighed: a variable
 * assigned twice has two sources. CodeTexts then asks with Of and follows the answers backwards.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Operations;

namespace Salient.Tools;

/// <summary>For each variable, parameter, member and method of a program, the expressions that give it a value.</summary>
sealed class TextFlows
{
    readonly Dictionary<ISymbol, List<Source>> sources = new(SymbolEqualityComparer.Default);

    public TextFlows(Compilation program)
    {
        foreach (var file in program.SyntaxTrees)
        {
            var model = program.GetSemanticModel(file);
            foreach (var node in file.GetRoot().DescendantNodes())
                Note(node, model);
        }
    }

    public IEnumerable<ISymbol> Targets => sources.Keys;

    /// <summary>
    /// The lookup goes by the original definition, just as Add stores it. A symbol without sources
    /// gives an empty sequence.
    /// </summary>
    public IEnumerable<Source> Of(ISymbol symbol) => sources.GetValueOrDefault(symbol.OriginalDefinition) ?? [];

    void Note(SyntaxNode node, SemanticModel model)
    {
        switch (node)
        {
            // Covers the initial values of variables, fields and properties, and also the default
            // values of parameters.
            case EqualsValueClauseSyntax { Parent: { } declared } initial:
                Add(model.GetDeclaredSymbol(declared), initial.Value, model);
                break;
            case ArrowExpressionClauseSyntax { Parent: { } member } body:
                Add(model.GetDeclaredSymbol(member), body.Expression, model);
                break;
            case ReturnStatementSyntax { Expression: { } result }:
                var method = model.GetEnclosingSymbol(result.SpanStart);
                // A return inside a getter is credited to the property, since that is the symbol
                // that readers of the value refer to.
                Add((method as IMethodSymbol)?.AssociatedSymbol ?? method, result, model);
                break;
            case AssignmentExpressionSyntax assignment:
                Assign(assignment.Left, assignment.Right, model);
                break;
            case ForEachStatementSyntax loop:
                // The loop variable gets the whole sequence as its source. CodeTexts looks into
                // the elements of a list by itself, so a sequence and its items need no
                // distinction here.
                Add(model.GetDeclaredSymbol(loop), loop.Expression, model);
                break;
            case ForEachVariableStatementSyntax loop:
                Assign(loop.Variable, loop.Expression, model);
                break;
            case IsPatternExpressionSyntax test:
                // Each variable in the pattern gets the whole tested expression: after "Find() is
                // { } text", the source of text is Find().
                foreach (var variable in test.Pattern.DescendantNodes().OfType<SingleVariableDesignationSyntax>())
                    Add(model.GetDeclaredSymbol(variable), test.Expression, model);
                break;
            case InvocationExpressionSyntax or BaseObjectCreationExpressionSyntax:
            case ConstructorInitializerSyntax or PrimaryConstructorBaseTypeSyntax:
                NoteCall(node, model);
                break;
        }
    }

    void NoteCall(SyntaxNode call, SemanticModel model)
    {
        // The operation knows which parameter each argument belongs to, even when arguments are
        // named and out of order. Only direct children are read, as nested calls are visited on
        // their own.
        foreach (var argument in model.GetOperation(call)?.ChildOperations.OfType<IArgumentOperation>() ?? [])
        {
            // The values of a params list have no expression in common.
            var values = argument.ArgumentKind is ArgumentKind.ParamArray or ArgumentKind.ParamCollection
                ? call.ChildNodes().OfType<ArgumentListSyntax>().SelectMany(list => list.Arguments)
                    .Skip(argument.Parameter!.Ordinal).Select(each => each.Expression)
                : argument is { ArgumentKind: ArgumentKind.Explicit, Value.Syntax: ExpressionSyntax given } ? [given] : [];
            // For a params list at position 1, the call Show(1, "a", "b") skips one argument and
            // records "a" and "b". An omitted argument adds nothing, because its default is noted
            // where the parameter is declared.
            foreach (var value in values)
                Add(argument.Parameter, value, model);
        }

        // What a lambda is given in a query comes from the sequence that is queried.
        if (call is InvocationExpressionSyntax { Expression: MemberAccessExpressionSyntax query } invocation)
        {
            var lambdas = invocation.ArgumentList.Arguments.Select(given => given.Expression).OfType<LambdaExpressionSyntax>();
            // Only the first parameter is linked: in units.Where(unit => unit.ready), unit gets
            // units as its source.
            foreach (var lambda in lambdas)
                Add((model.GetSymbolInfo(lambda).Symbol as IMethodSymbol)?.Parameters.FirstOrDefault(), query.Expression, model);
        }
    }

    /// <summary>
    /// Splits a deconstruction into its targets: "var (name, count) = pair" records pair for name
    /// with element 0 and for count with element 1. A plain target has no element.
    /// </summary>
    void Assign(SyntaxNode target, ExpressionSyntax value, SemanticModel model, int? element = null)
    {
        IEnumerable<SyntaxNode>? unpacked = target switch
        {
            TupleExpressionSyntax tuple => tuple.Arguments.Select(argument => argument.Expression),
            ParenthesizedVariableDesignationSyntax variables => variables.Variables,
            _ => null,
        };
        if (unpacked != null)
        {
            foreach (var (index, variable) in unpacked.Index())
                Assign(variable, value, model, index);
        }
        else if (target is DeclarationExpressionSyntax declaration)
        {
            Assign(declaration.Designation, value, model, element);
        }
        else
        {
            // A variable that is declared here has a declared symbol; an existing variable or
            // member is found by what the target refers to.
            Add(model.GetDeclaredSymbol(target) ?? model.GetSymbolInfo(target).Symbol, value, model, element);
        }
    }

    void Add(ISymbol? symbol, ExpressionSyntax? value, SemanticModel model, int? element = null)
    {
        if (symbol == null || value == null)
            return;

        // Generic types share one entry through their original definition, so a value set on
        // Box<string> is also found for Box<int>.
        sources.TryAdd(symbol.OriginalDefinition, []);
        sources[symbol.OriginalDefinition].Add(new Source(value, model, element));
    }

    /// <param name="Element">Which element is meant, when the value is a tuple.</param>
    public readonly record struct Source(ExpressionSyntax Value, SemanticModel Model, int? Element);
}
