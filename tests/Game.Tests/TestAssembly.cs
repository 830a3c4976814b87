// The game's random source, wall clock and current scene are process-wide: tests that swap them must
// not run side by side.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
