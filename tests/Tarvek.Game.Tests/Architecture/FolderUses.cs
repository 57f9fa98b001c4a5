using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Tarvek.Game.Tests.Architecture;

/// <summary>
/// Which top folder of the game uses which, as the compiler sees it: every name in a file (types, members, the
/// folders' extension slots of <c>Master</c>, in signatures and in method bodies alike) is bound with the semantic
/// model and counted against the top folder of the namespace its symbol is declared in.
/// </summary>
public sealed class FolderUses
{
    private const string GameNamespace = "Tarvek.Game";

    /// <summary>Per (user folder, used folder), the files and the names through which it uses it.</summary>
    public SortedDictionary<(string User, string Used), SortedSet<string>> Uses { get; } = new();

    /// <summary>What the compiler could not bind; a name it could not bind would be missed.</summary>
    public IReadOnlyList<string> CompileErrors { get; }

    public FolderUses(string gameFolder)
    {
        var compilation = GameCompilation.Of(gameFolder);
        CompileErrors = compilation.GetDiagnostics()
            .Where(d => d.Severity == DiagnosticSeverity.Error).Select(d => d.ToString()).Take(10).ToList();
        foreach (var tree in compilation.SyntaxTrees.Where(t => t.FilePath.Length > 0))
            Collect(compilation.GetSemanticModel(tree), tree, gameFolder);
    }

    private void Collect(SemanticModel model, SyntaxTree tree, string gameFolder)
    {
        string file = Path.GetRelativePath(gameFolder, tree.FilePath).Replace('\\', '/');
        string user = file.Contains('/') ? file[..file.IndexOf('/')] : FolderRules.Root;
        foreach (var name in tree.GetRoot().DescendantNodes().OfType<SimpleNameSyntax>())
        {
            var info = model.GetSymbolInfo(name);
            var symbol = info.Symbol ?? info.CandidateSymbols.FirstOrDefault();
            if (symbol == null || symbol is INamespaceSymbol) continue;
            if (TopFolder(symbol) is not { } used || used == user) continue;
            if (!Uses.TryGetValue((user, used), out var through)) Uses[(user, used)] = through = new SortedSet<string>();
            through.Add($"{file}: {symbol.Name}");
        }
    }

    /// <summary>The game's top folder a symbol is declared in, or none for the engine's and the framework's.</summary>
    private static string? TopFolder(ISymbol symbol)
    {
        if (symbol is IArrayTypeSymbol array) return TopFolder(array.ElementType);
        var ns = (symbol as INamedTypeSymbol ?? symbol.ContainingType)?.ContainingNamespace ?? symbol.ContainingNamespace;
        string name = ns?.ToDisplayString() ?? "";
        if (name == GameNamespace) return FolderRules.Root;
        if (!name.StartsWith(GameNamespace + ".", StringComparison.Ordinal)) return null;
        string rest = name[(GameNamespace.Length + 1)..];
        return rest.Contains('.') ? rest[..rest.IndexOf('.')] : rest;
    }
}
