/*
 * Walks each soldier id, plain and upgraded, through every state and gives the library a factory
 * of entries whose delegates call UnitPainter, all sharing the right-facing feet pivot because
 * that painter does not mirror its canvas.
 */
using Tarvek.Game.Core;

namespace Tarvek.Game.Content.Art.Characters;

/// <summary>Registers every soldier's frames of every state in both looks.</summary>
public static class UnitArt
{
    public static void Register(ArtLibrary library)
    {
        var pivot = CharacterCanvas.FeetPivot(facingLeft: false);
        foreach (var id in ArtPaths.UnitIds)
        {
            var look = UnitLooks.ById[id];
            foreach (bool upgraded in new[] { false, true })
                foreach (var state in ArtPaths.UnitStates)
                    library.AddFrames(ArtPaths.UnitFrames(id, upgraded, state), ArtPaths.UnitFrameCount(state),
                        frame => new ArtEntry(() => UnitPainter.Paint(look, upgraded, state, frame), ArtScale.BattlePixelsPerUnit, pivot));
        }
    }
}
