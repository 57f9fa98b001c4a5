/*
 * Checks how the catalog controllers claim their slots in the static registry and how a reload
 * treats the data they hold. Each test starts a world, which builds the scene objects once and
 * steps one frame, then builds them again or serves another document and looks at what the
 * registry still points to. The slots are static, so disposing the world after each test is what
 * gives the next one empty slots.
 */
using Tarvek.Engine;
using Tarvek.Game.Data;
using Tarvek.Game.Data.Enemies;
using Tarvek.Game.Data.Products;
using Tarvek.Game.Data.Skills;

namespace Tarvek.Game.Tests.Data;

public class CatalogRegistrationTests : IDisposable
{
    private readonly CatalogWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Needs a running world, because the current runtime comes from its host. The returned 0 only
    /// satisfies the delegate.
    /// </summary>
    private static void BuildScene() => Runtime.Current!.Build(() =>
    {
        CatalogSceneObjects.Build();
        return 0;
    });

    [Fact]
    public void PersistentCatalogsKeepTheFirstCopyAndLaterCopiesStepAside()
    {
        world.Start();
        var enemies = world.Enemies;
        var skills = world.Skills;
        var products = world.Products;

        BuildScene();
        // The second build leaves two roots of each name, so dropping the registered three leaves
        // exactly one newcomer per name; Single fails on any other count.
        var newcomers = new[] { "EnemyDataController", "SkillDataController", "ProductDataController" }
            .Select(name => FindAll(name).Single(o => o != enemies.GameObject && o != skills.GameObject && o != products.GameObject))
            .ToArray();
        var skillCopy = newcomers[1].GetComponent<SkillDataController>()!;
        // The enemy and product copies still load their catalogs before their objects go; the skill copy does not.
        Assert.NotEmpty(newcomers[0].GetComponent<EnemyDataController>()!.listEnemyData);
        Assert.NotEmpty(newcomers[2].GetComponent<ProductDataController>()!.listProductData);
        // The copies are checked before this step for loaded lists and after it for destruction,
        // so the two halves cannot be swapped.
        world.Host.Step();
        Assert.Empty(skillCopy.listSkillsData);

        Assert.Same(enemies, world.Enemies);
        Assert.Same(skills, world.Skills);
        Assert.Same(products, world.Products);
        Assert.All(newcomers, o => Assert.True(o.IsDestroyed));
        Assert.True(enemies.GameObject.SurvivesSceneLoad && skills.GameObject.SurvivesSceneLoad && products.GameObject.SurvivesSceneLoad);
    }

    [Fact]
    public void SceneCatalogsRegisterOnlyIntoAnEmptySlot()
    {
        world.Start();
        var levels = world.Levels;
        var units = world.Units;
        var quests = world.Quests;

        BuildScene();
        world.Host.Step();
        Assert.Same(levels, world.Levels);
        Assert.Same(units, world.Units);
        Assert.Same(quests, world.Quests);
        // One object comes from Start and one from BuildScene: the unregistered scene copy stays
        // alive, unlike the persistent copies above.
        Assert.Equal(2, FindAll("LevelDataController").Count(o => !o.IsDestroyed));

        // The step lets the destruction finish before the third build, so that build meets a slot
        // without a live owner.
        GameObject.Destroy(levels.GameObject);
        world.Host.Step();
        BuildScene();
        Assert.NotSame(levels, world.Levels);
        Assert.False(levels.GameObject.SurvivesSceneLoad);
    }

    [Fact]
    public void TheShopListsProductsInFileOrderAndAnEmptyCatalogGivesAnEmptyShop()
    {
        world.Serve("Data/Products/ProductsData",
            "<ProductsCollection><Products>" +
            "<Product><ProductID>b</ProductID><Type>Star</Type><Value>500</Value><Price>0.99</Price></Product>" +
            "<Product><ProductID>a</ProductID><Type>Gem</Type><Value>60</Value><Price>5</Price><IsConsumable>1</IsConsumable></Product>" +
            "<Product><ProductID>c</ProductID></Product>" +
            "</Products></ProductsCollection>").Start();

        // The IDs are deliberately out of alphabetical order, so a sorted list would fail here.
        Assert.Equal(new[] { "b", "a", "c" }, world.Products.listProductData.Select(p => p.ProductID));
        Assert.Equal(("Gem", 60, 5f, true), (world.Products.listProductData[1].Type, world.Products.listProductData[1].Value,
            world.Products.listProductData[1].Price, world.Products.listProductData[1].IsConsumable));

        // Serving again also drops the cached text; without that the reload could read the three
        // products once more.
        world.Serve("Data/Products/ProductsData", "<ProductsCollection/>");
        world.Products.LoadProductData();
        Assert.Empty(world.Products.listProductData);
    }

    [Fact]
    public void AFailedLoadClearsTheWorkingListButKeepsTheCollection()
    {
        world.Start();
        var collection = world.Enemies.enemyDataCollection;
        world.Serve("Data/Characters/EnemyData", "<UnitDataCollection/>");

        // The served root belongs to another catalog, so parsing throws after the list was emptied
        // but before the collection is replaced.
        Assert.Throws<System.Xml.XmlException>(() => world.Enemies.LoadEnemyData());
        Assert.Same(collection, world.Enemies.enemyDataCollection);
        Assert.Empty(world.Enemies.listEnemyData);
    }

    private static List<GameObject> FindAll(string name)
    {
        var found = new List<GameObject>();
        var runtime = Runtime.Current!;
        for (int i = 0; i < runtime.RootCount; i++)
            if (runtime.GetRoot(i).Name == name) found.Add(runtime.GetRoot(i));
        return found;
    }
}
