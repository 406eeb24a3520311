// One game runs at a time in a process; ./test spreads the classes over several processes instead.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
