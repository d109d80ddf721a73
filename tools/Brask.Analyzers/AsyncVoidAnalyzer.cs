/*
 * Reports a build error for every async function that returns void. Initialize registers three
 * callbacks, one each for methods, local functions and lambdas; they hand the symbol and its
 * location to a Check overload, which asks IsAsyncVoid and reports Rule. No state is kept between
 * callbacks, which concurrent execution depends on.
 */
using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Operations;

namespace Brask.Analyzers;

/// <summary>
/// Refuses an async method, local function or lambda that returns nothing. No one can await it or cancel it, so it runs on
/// past its owner, and its fault skips every handler that the game's own tasks go through.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class AsyncVoidAnalyzer : DiagnosticAnalyzer
{
    /// <summary>
    /// The placeholder receives the quoted name or "A lambda", as in: 'Save' is async void.
    /// </summary>
    public static readonly DiagnosticDescriptor Rule = new(
        "BRASK1", "An async method returns a task",
        "{0} is async void: return a Task, and await it or let it run with Forget()",
        "Reliability", DiagnosticSeverity.Error, isEnabledByDefault: true);

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => [Rule];

    public override void Initialize(AnalysisContext context)
    {
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        context.EnableConcurrentExecution();
        // Symbol actions see declared methods but not local functions or lambdas, which is why
        // those two are caught as operations below.
        context.RegisterSymbolAction(symbol => Check(symbol, (IMethodSymbol)symbol.Symbol, symbol.Symbol.Locations[0]),
            SymbolKind.Method);
        context.RegisterOperationAction(local =>
            Check(local, ((ILocalFunctionOperation)local.Operation).Symbol, local.Operation.Syntax.GetLocation()),
            OperationKind.LocalFunction);
        context.RegisterOperationAction(lambda =>
            Check(lambda, ((IAnonymousFunctionOperation)lambda.Operation).Symbol, lambda.Operation.Syntax.GetLocation()),
            OperationKind.AnonymousFunction);
    }

    static void Check(SymbolAnalysisContext context, IMethodSymbol method, Location where)
    {
        if (IsAsyncVoid(method))
            context.ReportDiagnostic(Diagnostic.Create(Rule, where, $"'{method.Name}'"));
    }

    static void Check(OperationAnalysisContext context, IMethodSymbol method, Location where)
    {
        // A lambda has no name of its own to show, so it gets a fixed wording.
        string name = method.MethodKind == MethodKind.LocalFunction ? $"'{method.Name}'" : "A lambda";
        if (IsAsyncVoid(method))
            context.ReportDiagnostic(Diagnostic.Create(Rule, where, name));
    }

    /// <summary>
    /// An async method returning Task has ReturnsVoid false, and a plain void method has IsAsync
    /// false, so neither is reported.
    /// </summary>
    static bool IsAsyncVoid(IMethodSymbol method) => method.IsAsync && method.ReturnsVoid;
}
