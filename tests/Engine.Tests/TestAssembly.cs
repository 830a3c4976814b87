// The current scene is process-wide: tests that run scenes must not run side by side.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
