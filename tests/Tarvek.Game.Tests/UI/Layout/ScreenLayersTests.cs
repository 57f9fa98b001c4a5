using Tarvek.Engine;

namespace Tarvek.Game.Tests.UI.Layout;

/// <summary>
/// Each camera draws the layers it is given, so two screens sharing a layer number draw each other: a pop-up's layer
/// shared with the walking enemies put the enemies over every dialog.
/// </summary>
public class ScreenLayersTests
{
    public static readonly (string Name, int Layer)[] Layers =
    {
        ("interface", Ui.DefaultLayer),
        ("dialogs", DialogFrameworkTemplates.DialogLayer),
        ("doors", DialogFrameworkTemplates.TransitionLayer),
        ("stage picture", BattleLayers.Background),
        ("battlefield", BattleLayers.Gameplay),
        ("effects", BattleLayers.Effects),
        ("enemies", BattleLayers.Enemies),
        ("soldiers", BattleLayers.Soldiers),
        ("ending", EndingTemplate.EndingLayer),
        ("publisher pop-ups", PublisherScreen.Layer),
        ("ranking panel", LeaderboardParts.PanelLayer),
        ("sample advert", SampleAdvertTemplate.AdvertLayer),
        ("tutorial", TutorialRootTemplate.TutorialLayer),
    };

    [Fact]
    public void Every_screen_and_battle_layer_has_a_number_of_its_own()
    {
        foreach (var (name, layer) in Layers)
        {
            Assert.InRange(layer, 0, 31);
            var sharing = Array.FindAll(Layers, other => other.Layer == layer && other.Name != name);
            Assert.True(sharing.Length == 0, $"The {name} layer {layer} is also the {string.Join(", ", Array.ConvertAll(sharing, s => s.Name))} layer.");
        }
    }
}
