// Game code keeps class-wide registrations, so tests that run scenes must not overlap.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
