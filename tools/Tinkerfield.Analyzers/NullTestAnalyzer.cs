/*
 * Finds null tests in the operation tree, so the various ways of writing one are handled together.
 * Initialize registers Check for the five kinds of operation that can hold such a test. Check gets
 * the tested value from TestedForNull, strips its conversions and reports it if IsStored and
 * IsSceneEntity both agree. The methods keep no state, which concurrent execution requires.
 */
using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Operations;

namespace Tinkerfield.Analyzers;

/// <summary>
/// Rejects null tests on stored scene objects and components, which would take a destroyed one for a living one.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class NullTestAnalyzer : DiagnosticAnalyzer
{
    private static readonly DiagnosticDescriptor Rule = new(
        id: "TF0001",
        title: "A destroyed scene object or component counts as none",
        messageFormat:
            "'{0}' may have been destroyed, which a null test cannot see: use Exists(), IsNone() or OrNone()",
        category: "Correctness",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true);

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => [Rule];

    public override void Initialize(AnalysisContext context)
    {
        context.EnableConcurrentExecution();
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        context.RegisterOperationAction(
            Check,
            OperationKind.Binary,
            OperationKind.IsPattern,
            OperationKind.ConditionalAccess,
            OperationKind.Coalesce,
            OperationKind.CoalesceAssignment);
    }

    private static void Check(OperationAnalysisContext context)
    {
        var tested = TestedForNull(context.Operation);
        // Comparing with null may wrap the value in conversions, for example to object, which
        // would hide both its declared type and the reference beneath.
        while (tested is IConversionOperation conversion)
            tested = conversion.Operand;

        if (tested is not null && IsStored(tested) && IsSceneEntity(tested.Type))
            context.ReportDiagnostic(Diagnostic.Create(Rule, tested.Syntax.GetLocation(), tested.Syntax));
    }

    /// <summary>
    /// Null may stand on either side of a comparison. The operators ?. and ?? test their left side
    /// without naming null, so that side is returned; null means that the operation holds no null
    /// test.
    /// </summary>
    private static IOperation? TestedForNull(IOperation operation) => operation switch
    {
        IBinaryOperation comparison when IsNull(comparison.RightOperand) => comparison.LeftOperand,
        IBinaryOperation comparison when IsNull(comparison.LeftOperand) => comparison.RightOperand,
        IIsPatternOperation test when IsNullTest(test.Pattern) => test.Value,
        IConditionalAccessOperation access => access.Operation,
        ICoalesceOperation coalesce => coalesce.Value,
        ICoalesceAssignmentOperation assignment => assignment.Target,
        _ => null,
    };

    /// <summary>
    /// HasValue separates an operand that is the constant null from one that has no constant value,
    /// whose Value is null too.
    /// </summary>
    private static bool IsNull(IOperation operation) => operation.ConstantValue is { HasValue: true, Value: null };

    /// <summary>
    /// A negation is unwrapped, so "is not null" counts like "is null". The pattern "is { }" counts
    /// too, but only if it names no property and does not narrow the type.
    /// </summary>
    private static bool IsNullTest(IPatternOperation pattern) => pattern switch
    {
        INegatedPatternOperation negated => IsNullTest(negated.Pattern),
        IConstantPatternOperation constant => IsNull(constant.Value),
        IRecursivePatternOperation empty =>
            empty.PropertySubpatterns.IsEmpty
                && SymbolEqualityComparer.Default.Equals(empty.InputType, empty.NarrowedType),
        _ => false,
    };

    /// <summary>
    /// What a call returns is taken to be alive; what was kept somewhere may have been destroyed since.
    /// </summary>
    private static bool IsStored(IOperation operation) => operation
        is IFieldReferenceOperation
        or IPropertyReferenceOperation
        or IParameterReferenceOperation
        or ILocalReferenceOperation
        or IArrayElementReferenceOperation;

    /// <summary>
    /// Climbs the base types, comparing by name alone, and ends in false after object, which has no
    /// base.
    /// </summary>
    private static bool IsSceneEntity(ITypeSymbol? type) =>
        type is not null && (type.Name == "SceneEntity" || IsSceneEntity(type.BaseType));
}
