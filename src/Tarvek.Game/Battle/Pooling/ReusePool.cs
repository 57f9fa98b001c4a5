using Tarvek.Engine;
using Tarvek.Game.Core;

namespace Tarvek.Game.Battle.Pooling;

/// <summary>
/// Copies of short-lived battle templates kept for reuse, so the battle does not build and throw away an object for
/// every one it shows. A copy that is done is parked under an inactive holder (out of every query, contact and draw)
/// and the next request for its template takes it back, Start run again. When none is parked, a few copies are built
/// at once (the spares parked as if used once), so a battle that grows busier now and then reaches its size in a few
/// steps rather than a copy at every new busiest moment. The pool lives on the battle's controller: the parked copies
/// go with the battle scene. Without a battle, copies are built and destroyed as usual.
/// </summary>
public sealed class ReusePool : Component
{
    private const int Batch = 4;

    // By path, not by template object: a template registered again under its path (as every test world's setup does
    // while other worlds run) still shares its copies.
    private readonly Dictionary<string, Stack<GameObject>> parked = new(StringComparer.Ordinal);
    // Copies of each template the battle has built, in use or parked, by path as well.
    private readonly Dictionary<string, int> made = new(StringComparer.Ordinal);
    private GameObject holder = null!;

    protected override void Awake()
    {
        holder = new GameObject("Parked", Transform);
        holder.SetActive(false);
    }

    /// <summary>The battle's pool, or null outside a battle.</summary>
    public static ReusePool? Current
    {
        get
        {
            var gameplay = Master.Gameplay;
            if (!gameplay.IsAlive()) return null;
            if (!gameplay!.pool.IsAlive()) gameplay.pool = gameplay.GetComponent<ReusePool>() ?? gameplay.GameObject.AddComponent<ReusePool>();
            return gameplay.pool;
        }
    }

    /// <summary>
    /// A copy of the template as a child of the parent, placed as <see cref="TemplateSpawn.AddChild"/> places a new one.
    /// With none parked, <paramref name="batch"/> copies are built (one of them returned).
    /// </summary>
    public static GameObject Take(Template template, GameObject parent, int batch = Batch)
    {
        var pool = Current;
        if (pool != null && pool.parked.TryGetValue(template.Path, out var copies))
        {
            while (copies.Count > 0)
            {
                var copy = copies.Pop();
                if (!copy.IsAlive()) continue;
                copy.RestartOnActivation();
                TemplateSpawn.PlaceUnder(copy, parent);
                return copy;
            }
        }
        if (pool != null)
            for (int i = 1; i < batch; i++) Park(Build(pool, template, parent), template);
        return Build(pool, template, parent);
    }

    /// <summary>
    /// Builds and parks copies of the template until the battle has made <paramref name="count"/> of it, so the moment
    /// the battle needs that many at once finds them ready. Outside a battle it does nothing.
    /// </summary>
    public static void Prepare(Template template, GameObject parent, int count)
    {
        var pool = Current;
        if (pool == null) return;
        for (int made = pool.made.GetValueOrDefault(template.Path); made < count; made++) Park(Build(pool, template, parent), template);
    }

    private static GameObject Build(ReusePool? pool, Template template, GameObject parent)
    {
        if (pool != null) pool.made[template.Path] = pool.made.GetValueOrDefault(template.Path) + 1;
        return TemplateSpawn.AddChild(template, parent);
    }

    /// <summary>Puts a copy that is done away for the next <see cref="Take"/> of its template; outside a battle it is destroyed.</summary>
    public static void Park(GameObject copy, Template template)
    {
        var pool = Current;
        if (pool == null || !copy.IsAlive())
        {
            GameObject.Destroy(copy);
            return;
        }
        // Parked already: it must not be handed out twice.
        if (copy.Transform.Parent == pool.holder.Transform) return;
        if (!pool.parked.TryGetValue(template.Path, out var copies)) pool.parked[template.Path] = copies = new Stack<GameObject>();
        copy.Transform.SetParent(pool.holder.Transform, worldPositionStays: false);
        copies.Push(copy);
    }
}
