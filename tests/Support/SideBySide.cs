using Xunit.Sdk;
using Xunit.v3;

// Every test plays in a game of its own (see Fresh) or a process of its own, on a data folder of its own, so the tests
// of one class need not wait for each other: the long classes, whose cases each start the game, run side by side.
[assembly: Parallelization(Mode = ParallelMode.All)]
