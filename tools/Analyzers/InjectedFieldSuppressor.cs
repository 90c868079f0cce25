using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Analyzers;

/// <summary>
/// Keeps the read-only rule off the fields marked <c>[Inject]</c>: nothing in the code assigns them, but the injector writes
/// them when it fills the component, so they must not be read-only. Every other field stays under the rule.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class InjectedFieldSuppressor : DiagnosticSuppressor
{
    private const string InjectAttribute = "Engine.Composition.InjectAttribute";

    private static readonly SuppressionDescriptor SetByInjector =
        new("VORLO0001", suppressedDiagnosticId: "IDE0044", justification: "The injector writes the fields marked [Inject].");

    public override ImmutableArray<SuppressionDescriptor> SupportedSuppressions { get; } = ImmutableArray.Create(SetByInjector);

    public override void ReportSuppressions(SuppressionAnalysisContext context)
    {
        if (context.Compilation.GetTypeByMetadataName(InjectAttribute) is not { } inject)
            return;

        foreach (var diagnostic in context.ReportedDiagnostics)
        {
            if (diagnostic.Location.SourceTree is not { } tree)
                continue;
            var declarator = tree.GetRoot(context.CancellationToken).FindNode(diagnostic.Location.SourceSpan);
            var symbol = context.GetSemanticModel(tree).GetDeclaredSymbol(declarator, context.CancellationToken);
            if (symbol is IFieldSymbol field && IsMarked(field, inject))
                context.ReportSuppression(Suppression.Create(SetByInjector, diagnostic));
        }
    }

    private static bool IsMarked(IFieldSymbol field, INamedTypeSymbol inject) =>
        field.GetAttributes().Any(attribute => SymbolEqualityComparer.Default.Equals(attribute.AttributeClass, inject));
}
