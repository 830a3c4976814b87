// Test classes run side by side: the current scene is per thread, and the random source, the wall
// clock and the rules' run-wide flags belong to it, so no test sees another's.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerClass, DisableTestParallelization = false)]
