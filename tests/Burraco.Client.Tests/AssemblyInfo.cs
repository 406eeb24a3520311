// One game runs at a time in a process; ./test spreads the classes over several processes instead.
[assembly: Xunit.v3.Parallelization(Mode = Xunit.Sdk.ParallelMode.None)]
