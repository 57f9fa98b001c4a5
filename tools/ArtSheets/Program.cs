using Tarvek.Engine;
using Tarvek.Game.Content.Art;
using Tarvek.Tools.ArtSheets;

// Writes one contact sheet of every generated picture whose path starts with one of the prefixes given, so the
// art can be inspected without starting the game. Usage: ArtSheets OUT.png [SCALE] [MAX_WIDTH] [PREFIX ...]
if (args.Length < 1)
{
    Console.Error.WriteLine("usage: ArtSheets OUT.png [SCALE] [MAX_WIDTH] [PREFIX ...]");
    return 2;
}
string file = args[0];
int scale = args.Length > 1 && int.TryParse(args[1], out var s) ? s : 3;
int maxWidth = args.Length > 2 && int.TryParse(args[2], out var k) ? k : 640;
var prefixes = args.Length > 3 ? args[3..] : new[] { "Textures" };
var library = ArtCatalog.Build();
var provider = new GeneratedArtProvider(library);
var pictures = new List<Texture2D>();
foreach (var prefix in prefixes)
    foreach (var path in library.Paths)
        if (path.StartsWith(prefix, StringComparison.Ordinal))
            pictures.Add((Texture2D)provider.Load(path, typeof(Texture2D))!);
if (pictures.Count == 0)
{
    Console.Error.WriteLine("no picture matches");
    return 1;
}
ArtPng.Save(ArtPng.Sheet(pictures, maxWidth), file, scale);
Console.WriteLine($"{file}: {pictures.Count} pictures");
return 0;
