/*
 * Walks each enemy id and state and hands the library a factory of entries, each of which paints
 * its frame when its delegate is called, with the left-facing feet pivot that matches
 * EnemyPainter's mirrored canvas.
 */
using Tarvek.Game.Core;

namespace Tarvek.Game.Content.Art.Characters;

/// <summary>Registers every enemy kind's frames of every state.</summary>
public static class EnemyArt
{
    public static void Register(ArtLibrary library)
    {
        var pivot = CharacterCanvas.FeetPivot(facingLeft: true);
        foreach (var id in ArtPaths.EnemyIds)
        {
            var look = EnemyLooks.ById[id];
            foreach (var state in ArtPaths.EnemyStates)
                library.AddFrames(ArtPaths.EnemyFrames(id, state), ArtPaths.EnemyFrameCount(state),
                    frame => new ArtEntry(() => EnemyPainter.Paint(look, state, frame), ArtScale.BattlePixelsPerUnit, pivot));
        }
    }
}
