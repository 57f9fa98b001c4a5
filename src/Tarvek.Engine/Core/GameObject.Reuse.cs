namespace Tarvek.Engine;

public sealed partial class GameObject
{
    /// <summary>
    /// Readies a parked (inactive) hierarchy for reuse: on its next activation every component runs its Start again,
    /// at the moment a freshly built copy would, and updates only after it. What Start does not set back is the
    /// reusing code's to reset.
    /// </summary>
    public void RestartOnActivation()
    {
        if (ActiveInHierarchy) throw new InvalidOperationException("Only an inactive object can be readied for reuse.");
        for (int i = 0; i < components.Count; i++) components[i].started = false;
        for (int i = 0; i < Transform.ChildCount; i++) Transform.GetChild(i).GameObject.RestartOnActivation();
    }
}
