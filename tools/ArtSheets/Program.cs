using Tarvek.Engine;
using Tarvek.Game.Content.Art;
using Tarvek.Tools.ArtSheets;

// Writes contact sheets of the generated art, one PNG per folder prefix given (default: everything), so the
// pictures can be inspected without starting the game. Usage: ArtSheets OUT_DIR [SCALE] [COLUMNS] [PREFIX ...]
if (args.Length < 1)
{
    Console.Error.WriteLine("usage: ArtSheets OUT_DIR [SCALE] [COLUMNS] [PREFIX ...]");
    return 2;
}
string outDir = args[0];
int scale = args.Length > 1 && int.TryParse(args[1], out var s) ? s : 3;
int columns = args.Length > 2 && int.TryParse(args[2], out var k) ? k : 12;
var prefixes = args.Length > 3 ? args[3..] : new[] { "Textures" };
Directory.CreateDirectory(outDir);
var library = ArtCatalog.Build();
var provider = new GeneratedArtProvider(library);
foreach (var prefix in prefixes)
{
    var pictures = new List<Texture2D>();
    foreach (var path in library.Paths)
        if (path.StartsWith(prefix, StringComparison.Ordinal))
            pictures.Add((Texture2D)provider.Load(path, typeof(Texture2D))!);
    if (pictures.Count == 0) continue;
    var sheet = ArtPng.Sheet(pictures, Math.Min(pictures.Count, columns));
    string file = Path.Combine(outDir, prefix.Replace('/', '_') + ".png");
    ArtPng.Save(sheet, file, scale);
    Console.WriteLine($"{file}: {pictures.Count} pictures");
}
return 0;
