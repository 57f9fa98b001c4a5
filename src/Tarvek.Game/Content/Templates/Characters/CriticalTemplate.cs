using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Battle.Enemies;
using Tarvek.Game.Core;

namespace Tarvek.Game.Content.Templates.Characters;

/// <summary>"Critical": the marker over an enemy that took a critical hit; its picture floats up from over the head and fades.</summary>
public static class CriticalTemplate
{
    private static readonly Vector2 overTheHead = new(0f, 115f);

    public static void Register() => Tarvek.Engine.Templates.Register("Prefabs/" + EnemyController.CriticalTemplatePath, Build);

    private static GameObject Build(Transform? parent)
    {
        var marker = TemplateRoot.Create("Critical", parent);
        OverlayParts.Picture(marker, "Picture", ArtPaths.Critical, overTheHead, OverlayParts.Depth + 50);
        marker.AddComponent<CriticalMarker>();
        return marker;
    }
}
