using Tarvek.Engine;

namespace Tarvek.Game;

/// <summary>
/// The audio controller and the game's purchase entry, built with the first scene and kept for the whole run. A
/// later copy would stay alive unregistered (or destroy itself), so scenes built afterwards do not make one.
/// </summary>
public static class ServiceSceneObjects
{
    public static void Build()
    {
        if (!Master.Audio.IsAlive()) new GameObject("AudioController").AddComponent<AudioController>();
        if (!Master.IAP.IsAlive()) new GameObject("IAPController").AddComponent<IAPController>();
    }
}
