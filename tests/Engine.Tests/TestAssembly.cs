// Test classes run side by side: the current scene is per thread, and everything a scene owns
// (singletons, time, random source, clock) goes with it.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerClass, DisableTestParallelization = false)]
