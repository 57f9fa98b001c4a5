using Tarvek.Engine;
using Tarvek.Game.Content.Art;
using Tarvek.Tools.ArtSheets;
using Tarvek.Tools.Shared;

// Writes one contact sheet of every generated picture whose path starts with one of the prefixes given, so the
// art can be inspected without starting the game; or, with --icons, the window icon at the usual sizes for the packages.
return ToolOptions.Run(args, "ArtSheets OUT.png [SCALE] [MAX_WIDTH] [PREFIX ...] | ArtSheets --icons DIR", ["--icons"], [], Sheet);

static int Sheet(ToolOptions options)
{
    if (options.Value("--icons") is { } iconFolder)
    {
        WindowIcons.Write(iconFolder, "tarvek");
        Console.WriteLine($"{iconFolder}: the window icon at {string.Join(", ", WindowIcons.Sizes)} pixels");
        return 0;
    }
    string file = options.Word(0) ?? throw new ToolUsageException("no output file");
    int scale = ToolOptions.Int(options.Word(1), 3, least: 1);
    int maxWidth = ToolOptions.Int(options.Word(2), 640, least: 1);
    var prefixes = options.Words.Count > 3 ? options.Words.Skip(3).ToArray() : new[] { "Textures" };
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
}
