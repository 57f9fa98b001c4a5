namespace Tarvek.Engine;

public sealed partial class GameObject
{
    /// <summary>
    /// Readies a parked (inactive) hierarchy for reuse as if it were built now: on its next activation every
    /// component runs its Start again, at the moment a freshly built copy would, and updates only after it; it takes
    /// a new copy's place in the order of starts, updates and contacts, and its colliders begin their contacts anew.
    /// What Start does not set back is the reusing code's to reset.
    /// </summary>
    public void RestartOnActivation()
    {
        if (ActiveInHierarchy) throw new InvalidOperationException("Only an inactive object can be readied for reuse.");
        Runtime.ReadyForReuse(this);
    }
}
