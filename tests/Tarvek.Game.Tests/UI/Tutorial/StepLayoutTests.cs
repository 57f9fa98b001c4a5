using System.Numerics;
using Tarvek.Game.UI.Tutorial;

namespace Tarvek.Game.Tests.UI.Tutorial;

public class StepLayoutTests
{
    [Theory]
    // Caption sizes of one, two and three lines of the widest caption.
    [InlineData(428f, 42f)]
    [InlineData(428f, 66f)]
    [InlineData(428f, 90f)]
    public void ACaptionStaysWholeOnTheScreenAndClearOfWhatTheStepShowsWhereverThatIs(float width, float height)
    {
        var size = new Vector2(width, height);
        // Anything a step shows: a lit control with its arrow and hand, up to a card bar's height, anywhere on screen.
        foreach (var shownSize in new[] { new Vector2(60f, 60f), new Vector2(140f, 180f), new Vector2(320f, 240f) })
            for (float x = -640f + shownSize.X / 2f; x <= 640f - shownSize.X / 2f; x += 40f)
                for (float y = -360f + shownSize.Y / 2f; y <= 360f - shownSize.Y / 2f; y += 40f)
                {
                    var shown = StepLayout.Around(new Vector2(x, y), shownSize);
                    var caption = StepLayout.Around(StepLayout.CaptionCentre(shown, size), size);
                    Assert.False(caption.Overlaps(shown), $"{caption} covers {shown}");
                    Assert.True(caption.X >= -640f && caption.XMax <= 640f && caption.Y >= -360f && caption.YMax <= 360f, $"{caption} leaves the screen");
                }
    }
}
