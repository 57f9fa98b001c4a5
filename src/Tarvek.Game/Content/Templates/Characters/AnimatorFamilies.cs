using System.Runtime.CompilerServices;
using Tarvek.Engine;

namespace Tarvek.Game.Content.Templates.Characters;

/// <summary>
/// Animator controllers shared by every copy of one template family. They are kept per engine runtime, so a state
/// resolves its frames once per run, from the resources that run was given.
/// </summary>
public static class AnimatorFamilies
{
    private static readonly ConditionalWeakTable<Runtime, Dictionary<string, AnimatorController>> byRuntime = new();

    public static AnimatorController Get(string family, Func<AnimatorController> build)
    {
        var runtime = Runtime.Current ?? throw new InvalidOperationException("No engine runtime is running.");
        var families = byRuntime.GetOrCreateValue(runtime);
        if (!families.TryGetValue(family, out var controller))
        {
            // Every state is loaded with the family's first copy, not at its first fall or hit during a battle.
            controller = build().Preload();
            families[family] = controller;
        }
        return controller;
    }
}
