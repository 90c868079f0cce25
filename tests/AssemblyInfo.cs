using Xunit.Sdk;
using Xunit.v3;

// The engine runs one game at a time.
[assembly: Parallelization(Mode = ParallelMode.None)]
