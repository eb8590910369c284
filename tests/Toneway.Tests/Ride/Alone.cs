namespace Toneway.Tests.Ride;

/// <summary>
/// Tests that count the main thread's allocations run by themselves. Beside other tests, the collections that their
/// threads cause bring a few hundred bytes of other work into the odd frame, which the count would charge to the ride.
/// </summary>
[CollectionDefinition(DisableParallelization = true)]
public sealed class Alone;
