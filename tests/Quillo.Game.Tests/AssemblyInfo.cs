// IntSelect.numberInt is one shared value, as on the device: run the game tests one after another.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
