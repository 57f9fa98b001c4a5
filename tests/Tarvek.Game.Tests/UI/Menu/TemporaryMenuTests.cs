using Tarvek.Engine;
using static Tarvek.Game.Tests.Battle.TestLevels;

namespace Tarvek.Game.Tests.UI.Menu;

public class TemporaryMenuTests
{
    private const float BalanceRowHeight = 30f;

    [Fact]
    public void TheBalanceFiguresStayApartAndInsideTheFrameEvenWhenLarge()
    {
        using var world = new ScreensWorld(Level(lanes: 1, waves: new[] { new[] { new Group(60f) } }));
        world.Host.LoadScene("Menu");
        world.Host.Step();
        var stats = Master.Stats!;
        stats.Star = 99999;
        stats.Gem = 99999;
        stats.MaxEnergy = 10;
        stats.Energy = 10;
        world.Host.Step();

        var spans = new Dictionary<string, (float Left, float Right, float Y)>();
        foreach (var name in new[] { "Stars", "Gems", "Energy" })
        {
            var label = GameObject.Find(name)!.GetComponent<Label>()!;
            Assert.EndsWith(name == "Energy" ? "10 / 10" : "99999", label.Text);
            var centre = label.Transform.Position * 100f;
            float half = label.DrawnSize.X / 2f;
            spans[name] = (centre.X - half, centre.X + half, centre.Y);
        }
        const float frameInside = TemporaryMenuScene.FrameWidth / 2f - 20f;
        foreach (var (name, span) in spans)
            Assert.True(span.Left >= -frameInside && span.Right <= frameInside, $"{name} spans {span.Left} to {span.Right}");
        // Figures on one row keep a gap; a figure on a row of its own is clear of the others.
        foreach (var (a, b) in new[] { ("Stars", "Gems"), ("Stars", "Energy"), ("Gems", "Energy") })
        {
            var (left, right) = spans[a].Left <= spans[b].Left ? (spans[a], spans[b]) : (spans[b], spans[a]);
            bool sameRow = MathF.Abs(spans[a].Y - spans[b].Y) < BalanceRowHeight;
            Assert.True(!sameRow || right.Left - left.Right >= 10f, $"{a} and {b} are {right.Left - left.Right} apart");
        }
    }
}
