using Tarvek.Game.Data.Enemies;
using Tarvek.Game.Data.Levels;
using Tarvek.Game.Data.Products;
using Tarvek.Game.Data.Quests;
using Tarvek.Game.Data.Skills;
using Tarvek.Game.Data.Units;
using Tarvek.Game.Data.Xml;

namespace Tarvek.Game;

public static partial class GameSetup
{
    /// <summary>
    /// Reads the six catalogs once before anything is shown, so damaged copies are reported at start and a damaged
    /// installation stops here with one message; null when every catalog reads.
    /// </summary>
    public static string? CatalogProblem()
    {
        try
        {
            UnitCatalog.Document.Load();
            EnemyCatalog.Document.Load();
            LevelCatalog.Document.Load();
            SkillCatalog.Document.Load();
            QuestCatalog.Document.Load();
            ProductCatalog.Document.Load();
            return null;
        }
        catch (DamagedCatalogException e) { return e.Message; }
        catch (FileNotFoundException e) { return $"{e.Message} Reinstall the game."; }
    }
}
