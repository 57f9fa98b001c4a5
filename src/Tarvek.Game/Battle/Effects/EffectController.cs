using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Battle.Flow;
using Tarvek.Game.Core;

namespace Tarvek.Game.Battle.Effects;

/// <summary>
/// Visual effects shared by the whole game: the camera shake, the stepped fill of countdown and freeze overlays,
/// and one-off effect objects such as a reward's star burst. One instance lives for the whole run.
/// </summary>
public sealed class EffectController : Component
{
    public const string EffectRootName = "Effect Root";
    /// <summary>How far a shake runs down per frame while the game is paused (no scaled time passes then).</summary>
    private const float PausedShakeStep = 0.02f;

    // The cameras the running shake has moved, each with the place it stood before; they go back when it ends.
    private readonly List<(Camera camera, Vector3 rest)> shaken = new(5);

    public float shakeAmount = 3f;
    public float shakeDecreaseFactor = 1f;
    public float shakeTime;
    public int cameraGetShake = 1;

    protected override void Awake() => Master.RegisterPersistent(this);

    /// <summary>Starts a shake from the next frame; a new call replaces a running one.</summary>
    public void ShakeCamera(int cameraGetShake, float shakeTime, float shakeAmount, float shakeDecreaseFactor)
    {
        this.cameraGetShake = cameraGetShake;
        this.shakeTime = shakeTime;
        this.shakeAmount = shakeAmount;
        this.shakeDecreaseFactor = shakeDecreaseFactor;
    }

    protected override void Update()
    {
        if (shakeTime <= 0) return;
        var screens = BattleScreens.Current;
        switch (cameraGetShake)
        {
            case 1:
                Shake(Master.Gameplay.IsAlive() ? Master.Gameplay!.camera : null);
                break;
            case 2:
                Shake(screens.GameplayUICamera);
                Shake(screens.MenuUICamera);
                break;
            case 3:
                Shake(Master.Background.IsAlive() ? Master.Background!.camera : null);
                break;
            case 4:
                Shake(screens.DialogCamera);
                break;
            case 5:
                Shake(screens.GameplayUICamera);
                Shake(screens.MenuUICamera);
                Shake(Master.Gameplay.IsAlive() ? Master.Gameplay!.camera : null);
                Shake(Master.Background.IsAlive() ? Master.Background!.camera : null);
                Shake(screens.DialogCamera);
                break;
        }
        float delta = Time.deltaTime > 0 ? Time.deltaTime : PausedShakeStep;
        shakeTime -= delta * shakeDecreaseFactor;
        if (shakeTime > 0) return;
        shakeTime = 0;
        PutShakenCamerasBack();
    }

    /// <summary>Puts the camera at a fresh random point of the shake sphere around its rest position.</summary>
    private void Shake(Camera? camera)
    {
        if (!camera.IsAlive()) return;
        camera!.Transform.LocalPosition = RestOf(camera) + RandomInUnitSphere() * shakeAmount;
    }

    private Vector3 RestOf(Camera camera)
    {
        foreach (var (moved, rest) in shaken)
            if (moved == camera) return rest;
        var position = camera.Transform.LocalPosition;
        shaken.Add((camera, position));
        return position;
    }

    private void PutShakenCamerasBack()
    {
        foreach (var (camera, rest) in shaken)
            if (camera.IsAlive()) camera.Transform.LocalPosition = rest;
        shaken.Clear();
    }

    private static Vector3 RandomInUnitSphere()
    {
        while (true)
        {
            var p = new Vector3(GameRandom.Range(-1f, 1f), GameRandom.Range(-1f, 1f), GameRandom.Range(-1f, 1f));
            if (p.LengthSquared() <= 1f) return p;
        }
    }

    /// <summary>
    /// Moves the widget's fill from <paramref name="startAmount"/> towards <paramref name="endAmount"/> in steps taken
    /// every 0.02 s of game time (at least one frame each), nominally over half of <paramref name="time"/>, then runs
    /// <paramref name="onComplete"/>. The steps belong to the registry, so they outlive the caller; a widget destroyed
    /// on the way ends the fill silently.
    /// </summary>
    public void Fill(UITexture textureComponent, float time, float startAmount, float endAmount, Action? onComplete)
    {
        textureComponent.FillAmount = startAmount;
        float step = StepFillRun.StepSeconds / (time * 0.5f);
        if (Master.instance.IsAlive())
            StepFillRun.Start(Master.instance!, textureComponent, step, startAmount > endAmount, endAmount, onComplete);
    }

    /// <summary>Adds the effect "Prefabs/Effects/" + name under the scene's effect root and removes it after a while.</summary>
    public void CreateEffect(string effectName, Vector3 position, float timeToDestroy)
    {
        var root = GameObject.Find(EffectRootName);
        if (root == null)
        {
            root = Master.GetTemplate("UI/Effect Root")!.Instantiate();
            root.Transform.Position = Vector3.Zero;
            root.Transform.Rotation = Quaternion.Identity;
            root.Name = EffectRootName;
        }
        var effect = TemplateSpawn.AddChild(Master.GetTemplate("Effects/" + effectName)!, root);
        effect.Transform.LocalPosition = position;
        GameObject.Destroy(effect, timeToDestroy);
    }
}
