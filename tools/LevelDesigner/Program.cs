using Tarvek.Game;
using Tarvek.Game.Data;
using Tarvek.Tools.LevelDesigner;

// Writes the forty-level catalog into the game's content folder and prints the difficulty curve.
// Usage: dotnet run --project tools/LevelDesigner [-- CONTENT_FOLDER]
var contentFolder = args.Length > 0 ? args[0] : Path.Combine(FindRepositoryRoot(), "src", "Tarvek.Game", "content");
CatalogAuthoring.DataFolder = Path.GetFullPath(contentFolder);

var collection = new LevelDataController.LevelDataCollection();
for (int level = 1; level <= LevelCurve.TotalLevels; level++) collection.ListLevelData.Add(LevelBuilder.Build(level));
new LevelDataController().Save(collection);
Console.Write(Summary.Table(collection));

static string FindRepositoryRoot()
{
    for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir != null; dir = dir.Parent)
        if (File.Exists(Path.Combine(dir.FullName, "Tarvek.sln"))) return dir.FullName;
    throw new DirectoryNotFoundException("Run from inside the repository or pass the content folder.");
}
