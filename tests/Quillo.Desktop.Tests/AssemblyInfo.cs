// The window tests share one X display and find their window by its title: one window at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
