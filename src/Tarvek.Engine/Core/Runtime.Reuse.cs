namespace Tarvek.Engine;

public sealed partial class Runtime
{
    private readonly List<Component> reused = new();

    /// <summary>
    /// Readies a parked hierarchy to come back as if it were built now: its components take the next creation
    /// indices, in the order they were first made, so they start, update and meet contacts in a new object's place;
    /// their colliders come back to the contacts as new ones; each component runs Start again on its next activation.
    /// </summary>
    internal void ReadyForReuse(GameObject root)
    {
        Gather(root.Transform);
        SmallSort.Sort(reused, CreationOrder.Instance);
        for (int i = 0; i < reused.Count; i++)
        {
            var c = reused[i];
            c.started = false;
            c.creationIndex = nextCreationIndex++;
            if (c.updateRegistered)
            {
                c.updateRegistered = false;
                c.updateRegistration++;
            }
            if (c is Collider2D collider) collider.physicsId = 0;
        }
        reused.Clear();
    }

    private void Gather(Transform t)
    {
        var components = t.GameObject.components;
        for (int i = 0; i < components.Count; i++) reused.Add(components[i]);
        for (int i = 0; i < t.ChildCount; i++) Gather(t.GetChild(i));
    }

    private sealed class CreationOrder : IComparer<Component>
    {
        public static readonly CreationOrder Instance = new();

        public int Compare(Component? x, Component? y) => x!.creationIndex.CompareTo(y!.creationIndex);
    }
}
