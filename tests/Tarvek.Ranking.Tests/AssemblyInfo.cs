// The game's client keeps its state in statics, and each server test owns a database of its own for its lifetime.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
