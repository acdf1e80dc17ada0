// One game runs in a process at a time, as on a player's machine.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
