using Tarvek.Engine;

namespace Tarvek.Game.Core;

/// <summary>Keeps its object alive across scene loads, for objects with no registry rule of their own.</summary>
public sealed class DontDestroyOnLoad : Component
{
    protected override void Awake() => GameObject.DontDestroyOnLoad(GameObject);
}
