/*
 * Parses the game's source files and builds an in-memory Roslyn compilation from them, which
 * FolderUses queries for symbols; nothing is written to disk. Of puts it together, IsBuildOutput
 * keeps build products out of the sources, and References supplies the assemblies to bind against.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Tarvek.Game.Tests.Architecture;

/// <summary>
/// The game's sources compiled as the build compiles them (the SDK's implicit usings, nullable on), against the
/// framework the tests run on and the engine, so that every name in them binds to its symbol.
/// </summary>
public static class GameCompilation
{
    private static readonly string[] implicitUsings =
    [
        "System", "System.Collections.Generic", "System.IO", "System.Linq", "System.Net.Http", "System.Threading",
        "System.Threading.Tasks",
    ];

    public static CSharpCompilation Of(string gameFolder)
    {
        var options = new CSharpParseOptions(LanguageVersion.Preview);
        // Each tree keeps its file path, from which FolderUses derives the folder. The added tree
        // of global usings has none, and by that FolderUses skips it.
        var sources = Directory.EnumerateFiles(gameFolder, "*.cs", SearchOption.AllDirectories)
            .Where(path => !IsBuildOutput(Path.GetRelativePath(gameFolder, path)))
            .Select(path => CSharpSyntaxTree.ParseText(File.ReadAllText(path), options, path))
            .Append(CSharpSyntaxTree.ParseText(string.Concat(implicitUsings.Select(u => $"global using {u};\n")), options));
        return CSharpCompilation.Create("FolderUses", sources, References(),
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable));
    }

    /// <summary>
    /// Takes a path relative to the game folder. The separator is part of the match, so a folder
    /// such as "objects" is still compiled.
    /// </summary>
    private static bool IsBuildOutput(string relative) =>
        relative.StartsWith("bin" + Path.DirectorySeparatorChar, StringComparison.Ordinal)
        || relative.StartsWith("obj" + Path.DirectorySeparatorChar, StringComparison.Ordinal);

    private static IEnumerable<MetadataReference> References()
    {
        // The runtime's list also names the test's own dependencies; keeping only files beside the
        // core library leaves the framework.
        string framework = Path.GetDirectoryName(typeof(object).Assembly.Location)!;
        return ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Where(path => Path.GetDirectoryName(path) == framework)
            .Append(typeof(Tarvek.Engine.GameObject).Assembly.Location)
            .Select(path => MetadataReference.CreateFromFile(path));
    }
}
