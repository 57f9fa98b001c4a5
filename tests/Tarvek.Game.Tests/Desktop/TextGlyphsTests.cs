using Tarvek.Engine.Raylib;
using Tarvek.Game.Content.Templates.Publisher;

namespace Tarvek.Game.Tests.Desktop;

public class TextGlyphsTests
{
    /// <summary>The built-in font draws "?" for what it has no glyph for; these texts must reach it in keyboard characters.</summary>
    [Theory]
    [InlineData(SandboxSheetTemplate.SandboxNotice, "Sandbox - no money is charged")]
    [InlineData("\u201CIt\u2019s\u201D \u2013 1\u22122", "\"It's\" - 1-2")]
    [InlineData("Plain text, 60 Gems!", "Plain text, 60 Gems!")]
    public void TypographicDashesAndQuotesAreDrawnAsTheirKeyboardForms(string text, string drawn) =>
        Assert.Equal(drawn, string.Concat(text.Select(Utf8Scratch.Plain)));
}
