/*
 * Checks each syntax tree against the line length set for its file and reports every line that
 * exceeds it as an error. Initialize registers Check, which keeps no state between calls and so
 * can run on several trees at once. Generated code is left out.
 */
using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Text;

namespace Tinkerfield.Analyzers;

/// <summary>Rejects lines longer than the <c>max_line_length</c> that .editorconfig gives a file.</summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class LineLengthAnalyzer : DiagnosticAnalyzer
{
    private static readonly DiagnosticDescriptor Rule = new(
        id: "TF0002",
        title: "Line too long",
        messageFormat: "This line is {0} characters long; the most is {1}",
        category: "Style",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true);

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => [Rule];

    public override void Initialize(AnalysisContext context)
    {
        context.EnableConcurrentExecution();
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        context.RegisterSyntaxTreeAction(Check);
    }

    private static void Check(SyntaxTreeAnalysisContext context)
    {
        var options = context.Options.AnalyzerConfigOptionsProvider.GetOptions(context.Tree);
        // A file with no setting, or one that is not a whole number, is not checked.
        if (!options.TryGetValue("max_line_length", out var setting) || !int.TryParse(setting, out var most))
            return;

        var text = context.Tree.GetText(context.CancellationToken);
        foreach (var line in text.Lines)
        {
            // Span leaves out the line break. With a limit of 120, a line of 120 characters
            // passes.
            if (line.Span.Length > most)
            {
                // Only the excess is marked: at 125 characters and a limit of 120, the last five.
                var tail = TextSpan.FromBounds(line.Start + most, line.End);
                context.ReportDiagnostic(
                    Diagnostic.Create(Rule, Location.Create(context.Tree, tail), line.Span.Length, most));
            }
        }
    }
}
