/*
 * Checks how DrawListHistory tells a repeated frame from a changed one. Frame builds a small draw
 * list whose parameters each alter one thing, and the tests feed such lists to SameAsLast, which
 * both answers and remembers the list for the next call. The order of the calls therefore matters:
 * each answer depends on the call before it.
 */
using System.Numerics;

namespace Tarvek.Engine.Tests.Rendering;

/// <summary>A resting window skips frames that would draw the same picture, and only those.</summary>
public class DrawListHistoryTests
{
    /// <summary>
    /// Shared by the lists Frame builds, so two lists made with the same arguments differ in no
    /// texture.
    /// </summary>
    private static readonly Texture2D sheet = new(4, 4);

    private static DrawList Frame(string text = "Play", float x = 10f, Color? background = null, bool triangles = false, float corner = 5f)
    {
        var list = new DrawList { Background = background ?? Color.Black };
        list.Add(new DrawCommand { Kind = DrawKind.Quad, Texture = sheet, Position = new Vector2(x, 20f), Size = new Vector2(8f, 8f), Color = Color.White });
        list.Add(new DrawCommand { Kind = DrawKind.Text, Text = text, FontSize = 20f, Color = Color.White });
        if (triangles)
        {
            // The corners live in the list's vertex store, not in the command. Moving one from 5
            // to 6 leaves the command's fields equal, so only a comparison of the vertices can
            // notice it.
            var vertices = list.AddVertices(3, out int first);
            vertices[0] = new DrawVertex(new Vector2(0f, 0f), Vector2.Zero);
            vertices[1] = new DrawVertex(new Vector2(corner, 0f), Vector2.UnitX);
            vertices[2] = new DrawVertex(new Vector2(0f, corner), Vector2.UnitY);
            list.Add(new DrawCommand { Kind = DrawKind.Triangles, Texture = sheet, FirstVertex = first, VertexCount = 3 });
        }
        return list;
    }

    public static TheoryData<string, Func<DrawList>> Changes => new()
    {
        { "a quad moved", () => Frame(x: 11f) },
        { "another text", () => Frame(text: "Pause") },
        { "another background", () => Frame(background: Color.White) },
        { "a command more", () => Frame(triangles: true) },
        { "a triangle's corner moved", () => Frame(triangles: true, corner: 6f) },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void AFrameCountsAsChangedExactlyWhenItDrawsSomethingElse(string change, Func<DrawList> changed)
    {
        var history = new DrawListHistory();
        // A new history has nothing to compare with, so its first frame counts as changed.
        Assert.False(history.SameAsLast(Frame()));
        Assert.True(history.SameAsLast(Frame()));
        Assert.False(history.SameAsLast(changed()), change);
        // A second, separately built list with the same content counts as the same, so the
        // comparison goes by content and not by instance.
        Assert.True(history.SameAsLast(changed()), change);
    }

    [Fact]
    public void ARepaintedTextureAndAForgottenFrameCountAsChanged()
    {
        var history = new DrawListHistory();
        var texture = new Texture2D(2, 2);
        var painted = new DrawList();
        painted.Add(new DrawCommand { Kind = DrawKind.Quad, Texture = texture, Size = Vector2.One });
        // The answer is ignored; the call only makes this frame the remembered one.
        history.SameAsLast(painted);
        texture.MarkChanged();
        // The list itself is untouched, so the difference can come only from the texture's change
        // mark.
        Assert.False(history.SameAsLast(painted));

        // The call above remembered the repainted frame, so without this the next call would find
        // it unchanged.
        history.Forget();
        Assert.False(history.SameAsLast(painted));
    }
}
