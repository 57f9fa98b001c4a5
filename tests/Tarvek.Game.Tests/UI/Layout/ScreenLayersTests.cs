using System.Reflection;
using Tarvek.Engine;
using Tarvek.Game.Battle;

namespace Tarvek.Game.Tests.UI.Layout;

/// <summary>
/// Each camera draws the layers it is given, so two screens sharing a layer number draw each other: a pop-up's layer
/// shared with the walking enemies put the enemies over every dialog. Every layer constant of the game (a field named
/// "...Layer", or one of the battle's layers) must have a number of its own.
/// </summary>
public class ScreenLayersTests
{
    private static List<(string Name, int Layer)> AllLayers()
    {
        var layers = new List<(string, int)>();
        foreach (var assembly in new[] { typeof(Ui).Assembly, typeof(GameSetup).Assembly })
            foreach (var type in assembly.GetTypes())
                foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Static))
                {
                    if (!field.IsLiteral || field.FieldType != typeof(int)) continue;
                    if (type == typeof(BattleLayers) || field.Name.EndsWith("Layer", StringComparison.Ordinal))
                        layers.Add((type.Name + "." + field.Name, (int)field.GetRawConstantValue()!));
                }
        return layers;
    }

    [Fact]
    public void EveryScreenAndBattleLayerHasANumberOfItsOwn()
    {
        var layers = AllLayers();
        Assert.Contains(layers, l => l.Name == "PublisherScreen.Layer");
        Assert.Contains(layers, l => l.Name == "BattleLayers.Enemies");
        foreach (var (name, layer) in layers)
        {
            Assert.InRange(layer, 0, 31);
            var sharing = layers.FindAll(other => other.Layer == layer && other.Name != name);
            Assert.True(sharing.Count == 0, $"{name} ({layer}) shares its number with {string.Join(", ", sharing.ConvertAll(s => s.Name))}.");
        }
    }
}
