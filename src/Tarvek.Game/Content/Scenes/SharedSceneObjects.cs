using Tarvek.Engine;
using Tarvek.Game.Battle.Effects;
using Tarvek.Game.Content.Templates.Publisher;
using Tarvek.Game.Core;
using Tarvek.Game.Data;
using Tarvek.Game.Economy;
using Tarvek.Game.UI.Tutorial;

namespace Tarvek.Game.Content.Scenes;

/// <summary>
/// The objects every scene carries: the registry and the controllers that live for the whole run. Their
/// registration rules make the first copy stay and later copies step aside, so each scene may build them again.
/// </summary>
public static class SharedSceneObjects
{
    public static void Build()
    {
        new GameObject("Master").AddComponent<Master>();
        CatalogSceneObjects.Build();
        EconomySceneObjects.Build();
        ServiceSceneObjects.Build();
        new GameObject("EffectController").AddComponent<EffectController>();
        if (!Master.Tutorial.IsAlive()) new GameObject("TutorialController").AddComponent<TutorialController>();
        PublisherSetup.BuildSceneObjects();
    }
}
