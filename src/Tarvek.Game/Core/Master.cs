using System.Collections;
using Tarvek.Engine;

namespace Tarvek.Game.Core;

/// <summary>
/// The registry through which controllers find each other, plus the game-wide flags and utilities.
/// The slots and flags are kept in the running world's <see cref="GameServices"/>; each subsystem declares its own
/// slots as members of <c>Master</c> in a file of its folder (<c>BattleSlots</c>, ...), and the registration rules
/// live here.
/// </summary>
public sealed partial class Master : Component
{
    public enum Platform { Android = 0, iOS = 1 }

    /// <summary>What the running world keeps: slots, flags and services.</summary>
    public static GameServices Services => GameServices.Current;

    public static Master? instance { get => Services.Get<Master>(); set => Services.Set(value); }

    // Scene-wide flags.
    public static bool isGameStart { get => Services.isGameStart; set => Services.isGameStart = value; }
    public static bool isLevelComplete { get => Services.isLevelComplete; set => Services.isLevelComplete = value; }
    public static bool isMenu { get => Services.isMenu; set => Services.isMenu = value; }
    public static int defaultPanelMenu { get => Services.defaultPanelMenu; set => Services.defaultPanelMenu = value; }

    public int timesLevelCompleteToShowRatingDialog = 5;
    public Platform platform;
    public string linkGooglePlay = GameLinks.StorePage;
    public string linkAppStore = GameLinks.StorePage;
    public string linkGooglePlayDeveloperStore = GameLinks.DeveloperPage;
    public string linkAppsStoreDeveloperStore = GameLinks.DeveloperPage;
    public string linkInMarket = "";

    protected override void Awake() => RegisterPersistent(this);

    protected override void Start()
    {
        // The desktop build belongs to the Android store family, so store links open in the browser.
        platform = Platform.Android;
        linkInMarket = linkGooglePlay;
    }

    protected override void OnDestroy()
    {
        CancelInvoke();
        StopAllRoutines();
    }

    // ---- registration rules ----

    /// <summary>
    /// Single and persistent: the first arrival keeps the slot for the whole run; a later copy destroys its own
    /// object. Returns whether <paramref name="self"/> holds the slot.
    /// </summary>
    public static bool RegisterPersistent<T>(T self) where T : Component
    {
        GameObject.DontDestroyOnLoad(self.GameObject);
        var slot = Services.Get<T>();
        if (slot.IsAlive() && !ReferenceEquals(slot, self))
        {
            GameObject.Destroy(self.GameObject);
            return false;
        }
        Services.Set(self);
        return true;
    }

    /// <summary>Persistent, but a second instance stays alive, unregistered.</summary>
    public static bool RegisterPersistentKeepNewcomer<T>(T self) where T : Component
    {
        GameObject.DontDestroyOnLoad(self.GameObject);
        return RegisterPerScene(self);
    }

    /// <summary>
    /// Per scene: takes the slot of <typeparamref name="T"/> only when it is empty (a destroyed holder counts as
    /// empty).
    /// </summary>
    public static bool RegisterPerScene<T>(T self) where T : Component
    {
        var slot = Services.Get<T>();
        if (slot.IsAlive() && !ReferenceEquals(slot, self)) return false;
        Services.Set(self);
        return true;
    }

    // ---- templates and names ----

    /// <summary>The template under "Prefabs/" + path; found templates are remembered, so a hot path builds no string.</summary>
    public static Template? GetTemplate(string path)
    {
        lock (foundTemplates)
        {
            if (foundTemplates.TryGetValue(path, out var known) && Templates.Get(known.Path) == known) return known;
            // The full path is remembered too, so asking again for a template that is not there builds no string.
            if (!fullPaths.TryGetValue(path, out var full)) fullPaths[path] = full = "Prefabs/" + path;
            var template = Templates.Get(full);
            if (template != null) foundTemplates[path] = template;
            return template;
        }
    }

    private static readonly Dictionary<string, Template> foundTemplates = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, string> fullPaths = new(StringComparer.Ordinal);
    public static Template? GetUnitTemplateByID(string unitID) => GetTemplate("Characters/Units/Unit_" + unitID);
    public static Template? GetEnemyTemplateByID(string enemyID) => GetTemplate("Characters/Enemies/Enemy_" + enemyID);
    public static Template? GetSkillTemplateByID(string skillID) => GetTemplate("Skills/Skill_" + skillID);

    /// <summary>The parent itself or its first descendant (depth first, inactive included) with exactly this name.</summary>
    public static GameObject? GetChildByName(GameObject? parent, string childName) =>
        parent.IsAlive() ? parent!.FindInHierarchy(childName) : null;

    // ---- delayed calls ----

    /// <summary>
    /// Runs <paramref name="onComplete"/> once after <paramref name="time"/> seconds of game time (or real time).
    /// The wait belongs to its host (or the registry when none is given): if the host goes away first, nothing runs
    /// but <paramref name="dropped"/>.
    /// </summary>
    public static void WaitAndDo(float time, Action? onComplete, Component? host, bool isRunWithoutTimeScale, Action? dropped = null)
    {
        if (onComplete == null) return;
        var owner = host.IsAlive() ? host! : instance.IsAlive() ? instance! : null;
        // A plain delayed call, not a routine: a battle schedules these every frame and they allocate nothing.
        if (owner != null) owner.RunAfter(time, onComplete, isRunWithoutTimeScale, dropped);
        else dropped?.Invoke();
    }

    /// <summary>
    /// The same wait as a routine, for a caller that yields on it; it belongs to its host in the same way.
    /// <see cref="WaitAndDo"/> itself schedules a delayed call instead, which allocates nothing.
    /// </summary>
    public static IEnumerator WaitAndDoIE(float time, Action? onComplete, Component? host, bool isRunWithoutTimeScale)
    {
        if (!isRunWithoutTimeScale)
        {
            yield return new WaitForSeconds(time);
        }
        else
        {
            var owner = host.IsAlive() ? host! : instance.IsAlive() ? instance! : null;
            if (owner != null) yield return owner.StartRoutine(WaitForRealSeconds(time));
        }
        onComplete?.Invoke();
    }

    public static IEnumerator WaitForRealSeconds(float time)
    {
        float end = Time.realtimeSinceStartup + time;
        while (Time.realtimeSinceStartup < end) yield return null;
    }

    // ---- frame animation ----

    /// <summary>
    /// Shows the numbered frames of a resource folder on the renderer, one every <paramref name="delay"/> seconds of
    /// game time, starting one delay after the call. A new animation on the same host replaces the old one.
    /// </summary>
    public static void PlayAnimation(SpriteRenderer imageComponent, string pathToTuxturesAnimation, int startIndex, int endIndex,
        float delay, bool isLoop, Action? onComplete, Component? host)
    {
        if (host.IsAlive()) host!.StopAllRoutines();
        var frames = AnimationFrames.Load(pathToTuxturesAnimation);
        doPlayAnimation(startIndex, imageComponent, frames, startIndex, endIndex, delay, isLoop, onComplete, host);
    }

    /// <summary>
    /// Runs the animation from frame <paramref name="index"/> on: one frame every <paramref name="delay"/> seconds of game
    /// time, first after one delay. The run is reused once it ends, so animations allocate nothing.
    /// </summary>
    public static void doPlayAnimation(int index, SpriteRenderer imageComponent, Sprite[] listTextures, int startIndex, int endIndex,
        float delay, bool isLoop, Action? onComplete, Component? host)
    {
        var owner = host.IsAlive() ? host! : instance.IsAlive() ? instance! : null;
        if (owner != null) FrameAnimationRun.Start(owner, imageComponent, listTextures, index, startIndex, endIndex, delay, isLoop, onComplete);
    }

    // ---- growth ----

    /// <summary>
    /// Compounds <paramref name="increasePercent"/> onto <paramref name="value"/> <paramref name="times"/> times in
    /// single precision, then rounds to one decimal with halves going to the even tenth.
    /// </summary>
    public static float IncreaseValues(float value, int times, float increasePercent)
    {
        for (int i = 0; i < times; i++) value = value + value * increasePercent / 100f;
        return MathF.Round(value * 10f, MidpointRounding.ToEven) / 10f;
    }
}
